namespace Everfray.Battle;

/// <summary>A companion's skill, cast for the hero who comes first in its team.</summary>
internal abstract class CompanionScript(int skillId) : SkillScript(skillId)
{
    public sealed override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole) =>
        myTeam is [{ } hero, ..] ? Serve(hero, BattleUtil.selectEnemyRole(targetRole), LevelOf(battleRole)) : 0;

    protected abstract long Serve(BattleRole hero, BattleRole? enemy, int level);
}
