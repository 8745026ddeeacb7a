namespace Everfray.Data;

/// <summary>The fixed numbers of the game that are in no design table.</summary>
public static partial class SysBasicCfg
{
    // Professions: warrior, mage, archer.
    public const int ZhanShi = 1;
    public const int FaShi = 2;
    public const int SheShou = 3;
    public static readonly IReadOnlyList<int> Professions = [ZhanShi, FaShi, SheShou];

    // Currencies, which are items: coins, the premium currency, talent, daily, weekly, honour and crafting points.
    public const int CoinId = 9900001;
    public const int GoldId = 9800001;
    public const int TianFuDianId = 9700001;
    public const int QuestDayId = 9600001;
    public const int QuestWeekId = 9500001;
    public const int RongYuId = 9400001;
    public const int JiFenId = 9300001;

    // Items that rules name: re-roll stone, rune ink, arena ticket, world-boss ticket.
    public const int XiLianShiId = 100001;
    public const int MoShuiId = 100002;
    public const int PvpTicketId = 500001;
    public const int WorldBossCostItemId = 100042;

    // The companion: the two items that a skill point costs, the item and amount of a reset, the level at which it opens.
    public const int 随从技能升级道具1 = CoinId;
    public const int 随从技能升级道具2 = 100044;
    public const int 随从技能重置道具 = GoldId;
    public const ulong 随从技能重置道具数量 = 500;
    public const int 随从开放等级 = 80;
    public static readonly int[] ShuiChong_SkillIds = [6001, 6002, 6003, 6004, 5001, 5002, 5003, 5004, 4001, 4002, 4003, 4004];

    // Rebirth.
    public const ulong ZhuanShengCostCoin = 5_000_000_000;
    public const int ZhuanShengLvAdd = 200;
    public static readonly ulong[] ZhuanShengAddCostGold = [200, 400, 800, 1600, 3000, 4000, 5000, 6000];

    // Advert types: boss cool-down, coins, gold, offline earnings, blacksmith refresh, coin boost, experience boost.
    public const int AdTypeMap = 1;
    public const int AdTypeCoin = 2;
    public const int AdTypeGold = 3;
    public const int AdTypeOffline = 4;
    public const int AdTypeTieJiangPu = 5;
    public const int AdTypeCoinAdd = 6;
    public const int AdTypeExpAdd = 7;

    // Daily advert limits, and the coin reward that grows with every coin advert watched.
    public const int AdCount = 30;
    public const int ADTieJiangPuMaxCount = 5;
    public const int ADTCoinMaxCount = 10;
    public const int ADGoldMaxCount = 10;
    public const int ADAddMaxCount = 4;
    public const int MapBossResetMaxCount = 5;
    public const int ADTCoinBase = 5000;
    public const int ADTCoinGrowth = 1000;
    public const int ADTCoinLimit = 300000;

    // Re-rolling: the strengths up to which a line is grey, green and blue, and that from which three lines give stones back.
    public const int XiLianBai = 25;
    public const int XiLianLv = 50;
    public const int XiLianLan = 90;
    public const int XiLianBack = 90;
    public const int XiLianPrice = 2;

    // Bag and storage.
    public const int equipBagSize = 80;
    public const int equipExtendTimes = 22;
    public const int equipStorageSize = 50;
    public const int equipStorageExtendTimes = 15;
    public const int equipExtendSize = 10;
    public const ulong equipExtendGoldCost = 100;
    public const int equipExtendItemId = 102011;
    public const ulong RefreshfEquipSellRatePrice = 20;

    /// <summary>Free refreshes of the black market.</summary>
    public const int HeiShiFlushMaxCount = 5;

    /// <summary>The experience bonus of a cleared tower floor, in 1/10000.</summary>
    public const int PaTaExpAdd = 40;

    /// <summary>Pieces that the blacksmith offers at a time.</summary>
    public const int TieJIangPuMaxCount = 3;

    /// <summary>The longest offline time that earns, in seconds.</summary>
    public const int maxOfflineTime = 86400;

    public const float globalAwardRatio = 1;

    public const string ItemIconPath = "Icon";
    public const string SkillIconPath = "Icon";

    public static string GetMoShuiUrl() => ItemIconPath + "/item_moshui";

    public static string GetADTUrl() => ItemIconPath + "/item_shouyika";

    public static string GetMDTUrl() => ItemIconPath + "/item_diaoluoka";

    public static string GetCoinUrl() => ItemIconPath + "/jinbi_icon";

    public static string GetGoldUrl() => ItemIconPath + "/zhuanshi_icon";

    public static string GetRongYuUrl() => ItemIconPath + "/JJC_icon";

    public static string GetJiFenUrl() => ItemIconPath + "/打造积分";

    public static string GetExpUrl() => ItemIconPath + "/item_xiaojyd";

    /// <summary>The gold price of the next black-market refresh after <paramref name="count"/> paid ones.</summary>
    public static int GetHeiShiFlushGold(int count) => (int)Math.Min(count / 3 * 30L + 30, 600);

    /// <summary>The experience bonus, in percent, of a player who lags behind the world's level.</summary>
    public static int GetWorldLevelExpAdd(int level, int worldLevel) => Math.Max(3 * (worldLevel - level) - 9, 0);

    public static float getGlobalAwardRatio() => globalAwardRatio;

    public static int getMaxOfflineTime() => maxOfflineTime;
}
