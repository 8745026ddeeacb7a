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
}
