namespace Everfray.Battle;

public sealed partial class BattleRole
{
    private const int SmallestShieldedLoss = 3;

    public long hp { get; private set; }

    /// <summary>The HP at creation, which bars and percentages refer to.</summary>
    public long maxHp { get; private set; }

    public BattleType.personState state { get; private set; }

    public float HpShare => maxHp > 0 ? (float)hp / maxHp : 0;

    public bool isAlive() => hp > 0 && state == BattleType.personState.PERSON_FIGHT;

    /// <summary>A dead role fights again only when it is healed in full.</summary>
    public BattleType.personState updateState()
    {
        if (hp <= 0)
            state = BattleType.personState.PERSON_DEAD;
        if (hp == getAttrValue(Const.attr.HP))
            state = BattleType.personState.PERSON_FIGHT;
        return state;
    }

    /// <summary>Sets the HP, less what the shields absorb. A world boss's loss is only reported to the server.</summary>
    public void setHp(long chp, bool isFromServer)
    {
        if (hp - chp >= SmallestShieldedLoss)
            chp = hp - AbsorbWithHolyShield(AbsorbWithIceShield(hp - chp));

        if (Fight.IsWorldBoss && !isFromServer && !IsPlayer)
            GameManage.Instance?.ReportWorldBossHit(Rate.Saturate(Math.Max(hp - chp, 1)));
        else
            ChangeHp(Math.Max(chp, 0));
    }

    public void AddHp(long chp) => ChangeHp(hp + chp);

    internal void LoseHp(long loss) => setHp(hp - loss, isFromServer: false);

    /// <summary>Stolen life, raised by the warlock's blessing.</summary>
    internal long WithThirst(long stolen) =>
        getBuff(Buff.Thirst) is { buffArg1: > 0 and var bonus } ? Rate.LongOf(stolen, bonus + Rate.Whole) : stolen;

    private void ChangeHp(long value)
    {
        hp = Math.Min(value, getAttrValue(Const.attr.HP));
        updateState();
        GameManage.Instance?.RefreshHpBars();
    }

    private long AbsorbWithIceShield(long loss)
    {
        if (getBuff(Buff.IceShield) is not { buffArg1: var points })
            return loss;
        if (loss <= points)
            return Absorb(Buff.IceShield, points, loss);
        removeBuff(Buff.IceShield);
        return loss - points;
    }

    private long AbsorbWithHolyShield(long loss)
    {
        if (getBuff(Buff.HolyShield) is not { buffArg1: var points })
            return loss;
        removeBuff(Buff.HolyShield);
        if (loss <= points)
            return Absorb(Buff.HolyShield, points, loss);
        GameManage.Instance?.RemoveFxMsd(this);
        return loss - points;
    }

    // A blow that a shield stops still costs one HP.
    private long Absorb(Const.buff shield, int points, long loss)
    {
        attachBuff(shield, BattleBuff.Lasting, (int)(points - loss));
        return 1;
    }
}
