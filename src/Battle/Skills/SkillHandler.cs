namespace Everfray.Battle;

/// <summary>How a skill is cast and described. One instance serves every fighter, so a script keeps no state.</summary>
public abstract class SkillHandler
{
    /// <summary>The result of a cast that found no target, table row or script.</summary>
    public const long NoResult = -1;

    /// <summary>Casts the skill once. What a result other than <see cref="NoResult"/> means depends on the script.</summary>
    public virtual long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole) => NoResult;

    public virtual string GetSkillDesc(int skilllevel) => "";
}
