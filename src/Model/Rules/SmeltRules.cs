namespace Everfray.Model;

/// <summary>Which pieces can be smelted, and what becomes of the re-roll stones spent on them.</summary>
public static class SmeltRules
{
    public const int MaxPieces = 10;

    /// <summary>The rule that the piece's quality, level and perfection choose.</summary>
    public static ronglianEntity? RuleFor(EquipEntity piece) =>
        piece.Row is { Perfect: > 0 } row
            ? ronglianDBModel.Instance.GetRongLianCfg(row.quality, row.level, piece.Perfection)
            : null;

    public static bool CanSmelt(EquipEntity piece, GamePlayer player) =>
        !piece.IsILock && !piece.IsEquip(player) && RuleFor(piece) is not null;

    public static int StonesRefunded(EquipEntity piece) => piece.IsCanBackXiLianShi() ? piece.XiLianItemCount : 0;

    public static int StonesLost(EquipEntity piece) => piece.XiLianItemCount - StonesRefunded(piece);

    /// <summary>Item id to count: 1 for each kind that may be drawn, and the exact number of stones that come back.</summary>
    public static Dictionary<int, int> Preview(IReadOnlyList<EquipEntity> pieces)
    {
        var items = pieces.Select(RuleFor).OfType<ronglianEntity>().SelectMany(rule => rule.CanGetItems.Keys)
            .Distinct().ToDictionary(id => id, _ => 1);
        if (pieces.Sum(StonesRefunded) is > 0 and var stones)
            items[SysBasicCfg.XiLianShiId] = stones;
        return items;
    }
}
