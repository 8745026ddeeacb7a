namespace Everfray.Model;

/// <summary>Which pieces the recycle page sells, and for how much.</summary>
public static class SellRules
{
    public const int FreeRateRefreshes = 3;

    /// <summary>The rate applies to the sum, so a batch is rounded down only once. No rate yet means the full price.</summary>
    public static long Price(IEnumerable<EquipEntity> pieces, StateEntity state) =>
        AtRate(pieces.Sum(piece => (long)(piece.Row?.sellPrice ?? 0)), state);

    public static long Price(equipCfgEntity row, StateEntity state) => AtRate(row.sellPrice, state);

    /// <summary>The bag's pieces that are neither locked nor worn in any plan.</summary>
    public static IEnumerable<EquipEntity> SparePieces(GamePlayer player) =>
        player.playerData.equipEntities.Where(piece => !piece.IsILock && !piece.IsEquip(player) && piece.Row is not null);

    public static List<EquipEntity> OfQuality(GamePlayer player, int quality) =>
        [.. SparePieces(player).Where(piece => piece.Row!.quality == quality)];

    public static List<EquipEntity> OfOtherProfessions(GamePlayer player) =>
    [
        .. SparePieces(player).Where(piece =>
            piece.Row is { quality: not EquipUtil.MythicQuality } row && !row.checkProfession(player.Role.profession)),
    ];

    /// <summary>Gold for drawing the rate again ahead of its time.</summary>
    public static ulong RateRefreshPrice(StateEntity state) =>
        state.RefreshfEquipSellRateCount < FreeRateRefreshes ? 0 : SysBasicCfg.RefreshfEquipSellRatePrice;

    private static long AtRate(long price, StateEntity state) =>
        state.RefreshfEquipSellRate > 0 ? price * state.RefreshfEquipSellRate / 100 : price;
}
