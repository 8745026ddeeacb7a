namespace Everfray.Model;

/// <summary>The damage bonus of the levels above 100, and the share of it that a rebirth keeps. Bonuses are in 1/10000.</summary>
public static class RebirthRules
{
    private const int Whole = 10_000;

    public static int MaxTries => SysBasicCfg.ZhuanShengAddCostGold.Length;

    public static long LevelBonus(RoleEntity role) =>
        (long)SysBasicCfg.ZhuanShengLvAdd * Math.Max(0, role.level - FeatureLevel.Rebirth);

    /// <summary>The hero is reborn, but has not kept the new bonus yet.</summary>
    public static bool IsPending(RoleEntity role) => role.ZhuanShengAddRate > 0;

    /// <summary>What keeping adds, rounded as the window's two decimals are.</summary>
    public static long PendingBonus(RoleEntity role) =>
        ((long)role.ZhuanShengLv * SysBasicCfg.ZhuanShengLvAdd * role.ZhuanShengAddRate + Whole / 2) / Whole;

    /// <summary>The gold for the next try; null when all are used.</summary>
    public static ulong? TryCost(RoleEntity role) =>
        role.ZhuanShengRateAddCount < MaxTries ? SysBasicCfg.ZhuanShengAddCostGold[role.ZhuanShengRateAddCount] : null;
}
