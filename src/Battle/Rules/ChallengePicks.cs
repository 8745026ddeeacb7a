namespace Everfray.Battle;

/// <summary>What the temporary skills of a challenge run do to the hero and to each blow.</summary>
/// <param name="levels">The level of each picked skill, by id.</param>
internal sealed class ChallengePicks(Dictionary<int, int> levels)
{
    /// <summary>The time in a pick's row that marks it as lasting the whole fight.</summary>
    private const int WholeFight = 999_999;

    private static readonly Const.buff[] Shells =
        [Pick.ShellDefence, Pick.ShellFixedDefence, Pick.ShellDodge, Pick.ShellResilience];

    private static readonly Const.buff[] AttachedByBlows = [Pick.ArmourBreak, Pick.CritTactics, Pick.DodgeTactics, .. Shells];

    /// <summary>The picks of the running challenge fight; null in every other kind of fight.</summary>
    public static ChallengePicks? InForce => Fight.IsChallenge ? GameManage.Instance?.Picks : null;

    public static void OnWound(BattleRole target)
    {
        if (target.IsPlayer && target.getBuff(Pick.Enrage) is { } rage)
            rage.buffCount = ++rage.buffArg2;
    }

    /// <summary>A chance to cut off a share of the target's present HP.</summary>
    public static void TryCut(Const.buff pick, BattleRole attacker, BattleRole target)
    {
        if (attacker.getBuff(pick) is { } cut && Rate.Roll(cut.buffArg1))
            target.LoseHp(Rate.LongOf(target.hp, cut.buffArg2));
    }

    public void AttachForTheFight(Const.buff pick, BattleRole hero)
    {
        if (!AttachedByBlows.Contains(pick) && Find(pick) is ({ buffTTime: WholeFight } row, var level))
            hero.attachBuff(pick, WholeFight * 1000, level * row.buffArg1, level * row.buffArg2, overlap: true);
    }

    /// <summary>Runs on every blow, a dodged one too, and returns its damage.</summary>
    public long OnBlow(BattleRole attacker, BattleRole target, long damage)
    {
        if (attacker.getBuff(Pick.Sorcery) is { } sorcery && Rate.Roll(sorcery.buffArg1))
            damage += attacker.getAttrValue(Const.attr.FixedDmg) * sorcery.buffArg2;
        if (attacker.getBuff(Pick.CritTactics) is { } tactics)
            damage = Rate.Raise(damage, tactics.buffArg1 * tactics.buffArg2);
        TryCut(Pick.Cut, attacker, target);
        if (attacker.IsPlayer && Find(Pick.ArmourBreak) is var (row, _))
            Stack(target, row, row.buffArg1, cap: int.MaxValue);
        return damage;
    }

    public void OnDodge(BattleRole target) => StackOnHero(Pick.DodgeTactics, target);

    /// <summary>Returns what the picks add to the attacker's critical damage rating.</summary>
    public long OnCritical(BattleRole attacker, BattleRole target)
    {
        long rating = target.getBuff(Pick.Exposed) is { } exposed && Rate.Roll(exposed.buffArg1) ? exposed.buffArg2 : 0;
        StackOnHero(Pick.CritTactics, attacker);
        if (attacker.getBuff(Pick.DodgeTactics) is { } tactics)
            rating += tactics.buffArg1 * tactics.buffArg2;
        foreach (var shell in Shells)
        {
            if (target.IsPlayer && Find(shell) is var (row, level))
                target.RenewBuff(shell, row.buffTTime * 1000, level * row.buffArg1);
        }

        return rating;
    }

    public void AfterHeroAttack(BattleRole target)
    {
        if (Find(Pick.Weakness) is var (row, level) && Rate.Roll(row.buffArg1 * level))
            target.attachBuff(Pick.Weakness, BattleBuff.Seconds(row.buffTTime), row.buffArg2);
    }

    private static void Stack(BattleRole holder, rougelikeskillEntity row, int valuePerStack, int cap)
    {
        var pick = (Const.buff)row.Id;
        int stacks = Math.Min(holder.StacksOf(pick) + 1, cap);
        holder.RenewBuff(pick, row.buffTTime * 1000, valuePerStack, stacks)?.buffCount = stacks;
    }

    private void StackOnHero(Const.buff pick, BattleRole holder)
    {
        if (holder.IsPlayer && Find(pick) is var (row, level))
            Stack(holder, row, level * row.buffArg1, cap: row.buffArg2);
    }

    private (rougelikeskillEntity Row, int Level)? Find(Const.buff pick) =>
        levels.TryGetValue((int)pick, out int level) && rougelikeskillDBModel.Instance.Get((int)pick) is { } row
            ? (row, level)
            : null;
}
