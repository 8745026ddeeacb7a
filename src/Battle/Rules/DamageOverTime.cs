namespace Everfray.Battle;

/// <summary>What a fighter's buffs cost it in one second.</summary>
internal static class DamageOverTime
{
    /// <summary>Firebombs burn only a monster, for a share of a plain blow of the hero who threw them.</summary>
    public static int Of(BattleRole role, BattleRole? bomber)
    {
        long damage = PerSecond(Buff.Gash) + PerSecond(Buff.Bleed) + PerSecond(Buff.Poison);
        if (role.getBuff(Buff.Burn) is { } burn)
            damage += (long)burn.buffArg1 * burn.buffArg2;
        return Rate.Saturate(damage + Bomb(Buff.Firebomb) + Bomb(Buff.GreaterFirebomb));

        long PerSecond(Const.buff id) => role.getBuff(id)?.buffArg2 ?? 0;

        long Bomb(Const.buff id) => bomber is not null && role.getBuff(id) is { } bomb
            ? Rate.Of(BattleUtil.calcAttackAttrDamage(bomber, role, 0, 0), bomb.buffArg1)
            : 0;
    }
}
