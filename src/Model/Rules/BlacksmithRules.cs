namespace Everfray.Model;

/// <summary>What the blacksmith charges.</summary>
public static class BlacksmithRules
{
    /// <summary>Once <see cref="StateEntity.TieJiangPuTotalCount"/> reaches this, the next refresh brings a top piece.</summary>
    public const int RefreshesBeforeGuarantee = 9;

    private const int QualityCountsFromLevel = 60;

    /// <summary>Coins for forging one offer; an offer without a row costs nothing.</summary>
    public static long CraftCost(equipCfgEntity? row) =>
        row is null ? 0 : (long)row.level * CoinsPerLevel(row.level < QualityCountsFromLevel ? 1 : row.quality);

    /// <summary>Coins for forging every offer that is still open.</summary>
    public static long CraftAllCost(PlayerData data) =>
        data.equipEntities_TieJIangPu.Take(SysBasicCfg.TieJIangPuMaxCount).Where(offer => !IsForged(offer, data))
            .Sum(offer => CraftCost(offer.Row));

    public static bool IsForged(EquipEntity offer, PlayerData data) =>
        offer.IsTiJiangPu == 1 || data.getEquipById(offer.Id) is not null;

    /// <summary>Gold for the next paid refresh, which rises with every third one of the day.</summary>
    public static int RefreshPrice(StateEntity state) => state.TieJiangPuCount / 3 * 5 + 5;

    public static int FreeRefreshesLeft(StateEntity state) => SysBasicCfg.ADTieJiangPuMaxCount - state.ADTieJiangPuCount;

    private static int CoinsPerLevel(int quality) => quality switch { 3 => 400, 4 => 800, 5 => 1600, 6 => 3200, _ => 200 };
}
