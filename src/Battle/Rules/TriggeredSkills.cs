namespace Everfray.Battle;

/// <summary>The skills that go off at fixed moments of a blow. Their cooldown is in milliseconds and ignores speed.</summary>
internal static class TriggeredSkills
{
    private const int AccessoryLevel = 40;

    /// <summary>Runs an accessory's skill for a hero who may use it; 0 when it did not run.</summary>
    public static long RunAccessory(BattleRole role, int skillId, BattleRole?[]? team = null, BattleRole?[]? targets = null) =>
        role.level >= AccessoryLevel && role.roleInfo.itemId_ is SysBasicCfg.ZhanShi or SysBasicCfg.SheShou or SysBasicCfg.FaShi
            ? RunIfReady(role, skillId, team, targets)
            : 0;

    public static void RunMonsterSkill(BattleRole role, int skillId, BattleRole?[]? targets = null)
    {
        foreach (var skill in role.getPassSkilsList2())
        {
            if (skill.SkillId == skillId)
                RunIfReady(role, skillId, team: null, targets);
        }
    }

    private static long RunIfReady(BattleRole role, int skillId, BattleRole?[]? team, BattleRole?[]? targets)
    {
        if (!role.canUseSkill2(skillId, Fight.Now))
            return 0;
        long result = SkillUtil.CalcSkillEffect(role, skillId, team, targets);
        if (SkillCfgDBModel.Instance.Get(skillId) is { } row)
            role.beginSkill2Cd(row.cool, row, Fight.Now);
        return result;
    }
}
