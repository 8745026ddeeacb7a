namespace Everfray.Battle;

/// <summary>Heals a share of the hero's maximum HP.</summary>
internal abstract class HealScript(int skillId, int ratePerLevel, int textOnlyValue) : CompanionScript(skillId)
{
    internal override object[] Describe(int level) => [FixedPercent(level * ratePerLevel), textOnlyValue];

    protected override long Serve(BattleRole hero, BattleRole? enemy, int level)
    {
        GameManage.Instance?.Heal(hero, Rate.Of(hero.maxHp, level * ratePerLevel));
        return 0;
    }
}

internal sealed class SkillHandler_4001() : HealScript(4001, ratePerLevel: 20, textOnlyValue: 50);

internal sealed class SkillHandler_4003() : HealScript(4003, ratePerLevel: 30, textOnlyValue: 300);

/// <summary>A shield worth a share of the hero's maximum HP, in place of the last one.</summary>
internal sealed class SkillHandler_4002() : CompanionScript(4002)
{
    private const int RatePerLevel = 36;
    private const int TextOnlyValue = 120;
    private const int Milliseconds = 999_999;

    internal override object[] Describe(int level) => [FixedPercent(level * RatePerLevel), TextOnlyValue];

    protected override long Serve(BattleRole hero, BattleRole? enemy, int level)
    {
        hero.removeBuff(Buff.HolyShield);
        GameManage.Instance?.RemoveFxMsd(hero);
        Grant(hero, Buff.HolyShield, Milliseconds, Rate.Of(hero.maxHp, level * RatePerLevel));
        GameManage.Instance?.ShowShield(hero);
        return 0;
    }
}

/// <summary>More HP, which the hero's attributes already hold when the fight begins.</summary>
internal sealed class SkillHandler_4004() : CompanionScript(4004)
{
    internal override object[] Describe(int level) =>
        [FixedPercent(level * (SkillCfgDBModel.Instance.Get(SkillId)?.skillArg1 ?? 0))];

    protected override long Serve(BattleRole hero, BattleRole? enemy, int level) => 0;
}
