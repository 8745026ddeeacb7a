namespace Everfray.Battle;

/// <summary>What buffs keep a fighter from doing.</summary>
public static class BuffUtil
{
    /// <summary>A frozen fighter skips its action.</summary>
    public static bool checkBuffSkip(BattleRole battleRole) => battleRole.checkBuffValid(Buff.Frozen);
}
