/*
 * Reduces the entry point to the caster and its skill level; team and targets are ignored and may
 * be null.
 */
namespace Everfray.Battle;

/// <summary>A script that concerns only its caster.</summary>
internal abstract class SelfScript(int skillId) : SkillScript(skillId)
{
    public sealed override long doSkillAction(BattleRole battleRole, BattleRole?[]? myTeam, BattleRole?[]? targetRole) =>
        Cast(battleRole, LevelOf(battleRole));

    protected abstract long Cast(BattleRole caster, int level);
}
