namespace Everfray.Model;

/// <summary>What re-rolling the lines of a piece costs.</summary>
public static class RerollRules
{
    public const int MaxLockedLines = 2;

    public static int CoinCost(equipCfgEntity row) => row.washCoinCost;

    /// <summary>Each locked line doubles the stones.</summary>
    public static int StoneCost(equipCfgEntity row, int lockedLines) =>
        row.washStoneCost << Math.Clamp(lockedLines, 0, MaxLockedLines);
}
