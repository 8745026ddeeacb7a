/*
 * Resolves the mage's bursts and an ice shield. The three bursts share one path: ConsumeScript
 * rolls a flat chance, counts the stacks on the target, strips them and hands the count to Burst,
 * where each subclass turns it into damage or buff time. The buff on the target is what links
 * these scripts to the ones that lay the stacks. The shield script stands apart and needs just its
 * caster.
 */
namespace Everfray.Battle;

/// <summary>A chance to consume one kind of the mage's stacks for a burst, which also works without any.</summary>
internal abstract class ConsumeScript(int skillId, Const.buff buff) : TargetedScript(skillId)
{
    /// <summary>
    /// In 1/10000, so 1000 is 10%, the same at each level.
    /// </summary>
    protected const int Chance = 1000;

    protected sealed override long Cast(BattleRole caster, BattleRole target, int level)
    {
        if (!Rate.RollFromOne(Chance))
            return 0;
        // The count has to be read before the buff goes, since afterwards there is nothing left to
        // count. It may be 0, and Burst still runs.
        int stacks = target.StacksOf(buff);
        target.removeBuff(buff);
        Burst(caster, target, level, stacks);
        return 0;
    }

    protected abstract void Burst(BattleRole caster, BattleRole target, int level, int stacks);
}

/// <summary>Shatters the frost and freezes the target.</summary>
internal sealed class SkillHandler_025() : ConsumeScript(2101, Buff.Frost)
{
    private const int RatePerLevel = 1200;
    private const int RatePerStack = 1000;
    private const int Seconds = 2;

    internal override object[] Describe(int level) =>
    [
        RoundedPercent(Chance), RoundedPercent(level * RatePerLevel), RoundedPercent(level * RatePerStack), Seconds,
        level * RatePerStack,
    ];

    protected override void Burst(BattleRole caster, BattleRole target, int level, int stacks)
    {
        target.attachBuff(Buff.Frozen, BattleBuff.Seconds(Seconds));
        // The level multiplies both parts: level 2 with 3 stacks gives 2 * (1200 + 3 * 1000) =
        // 8400.
        BattleUtil.Blow(caster, target, level * (RatePerLevel + stacks * RatePerStack), 0);
        SoundManagerExtension.PlayAudioSound(AudioEnums.SoundId.Fx_BingDong_Attack);
        GameManage.Instance?.ShowFreeze(target);
    }
}

/// <summary>Turns the arcane stacks into a surge of damage that lasts the longer the more there were.</summary>
internal sealed class SkillHandler_026() : ConsumeScript(2102, Buff.Arcane)
{
    private const int SurgePerLevel = 150;
    private const int RatePerLevel = 1000;
    private const int Seconds = 1;
    private const int MillisecondsPerStack = 2000;

    internal override object[] Describe(int level) =>
    [
        RoundedPercent(Chance), RoundedPercent(level * SurgePerLevel), Seconds, RoundedPercent(MillisecondsPerStack),
        RoundedPercent(level * RatePerLevel),
    ];

    protected override void Burst(BattleRole caster, BattleRole target, int level, int stacks)
    {
        // Three stacks give 3 * 2000 + 1000 = 7000 ms; with none, the fixed second remains.
        caster.attachBuff(Buff.Surge, stacks * MillisecondsPerStack + Seconds * 1000, level * SurgePerLevel);
        BattleUtil.Blow(caster, target, level * RatePerLevel, 0);
    }
}

/// <summary>Detonates the burn.</summary>
internal sealed class SkillHandler_027() : ConsumeScript(2103, Buff.Burn)
{
    private const int RatePerLevel = 6000;
    private const int RatePerStack = 2800;

    /// <summary>
    /// The added 100 counts the plain blow in, so level 1 shows 160 for a rate of 6000.
    /// </summary>
    internal override object[] Describe(int level) =>
        [RoundedPercent(Chance), RoundedPercent(level * RatePerLevel, plus: 100), RoundedPercent(level * RatePerStack)];

    protected override void Burst(BattleRole caster, BattleRole target, int level, int stacks) =>
        BattleUtil.Blow(caster, target, level * (RatePerLevel + stacks * RatePerStack), 0);
}

/// <summary>A shield of ice, sized on twice the caster's fixed damage.</summary>
internal sealed class SkillHandler_024() : SelfScript(2004)
{
    private const int RatePerLevel = 3000;

    internal override object[] Describe(int level) => [RoundedPercent(level * RatePerLevel)];

    protected override long Cast(BattleRole caster, int level)
    {
        float basis = 2 * caster.getAttrValue(Const.attr.FixedDmg);
        // The float basis leads the product, so the int factors cannot overflow on the way, and a
        // result beyond the int range is held at its limit.
        caster.attachBuff(Buff.IceShield, BattleBuff.Lasting, int.CreateSaturating(basis * level * RatePerLevel * Rate.Unit));
        return 0;
    }
}
