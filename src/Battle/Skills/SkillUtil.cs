namespace Everfray.Battle;

/// <summary>The one way in which a skill is cast.</summary>
public static class SkillUtil
{
    /// <summary>Plays the skill's clip, given a clip player, and runs its script. Without a caster the result is 0.</summary>
    public static long CalcSkillEffect(
        BattleRole? battleRole, int skillId, BattleRole?[]? myTeam, BattleRole?[]? targetRoles, AnimationHelper? animation = null)
    {
        if (SkillCfgDBModel.Instance.Get(skillId) is not { } skill)
            return SkillHandler.NoResult;
        if (battleRole is null)
            return 0;
        if (animation is { IsDestroyed: false })
            animation.PlayAnimation(ClipPlayer.Hash(skill.skill_action), 0);
        return SkillHandlerManager.getInstance().getSkillHandler(skill.scriptId)?.doSkillAction(battleRole, myTeam, targetRoles)
            ?? SkillHandler.NoResult;
    }
}
