namespace Everfray.Model;

/// <summary>
/// All of a player's record that is neither the role nor an owned thing: counters, quests, settings, cards and timers.
/// </summary>
public sealed partial class StateEntity(DateTime created)
{
    public const int GemSlots = 6;

    public StateEntity() : this(FrameClock.LocalNow)
    {
    }

    public Dictionary<int, int> SystemSetttingDic { get; } = [];

    // Quests: the progress counted by events, and each quest's QuestState.
    public int QuestChaper { get; set; } = 1;
    public Dictionary<int, int> Quests { get; } = [];
    public Dictionary<int, int> QuestsEnd { get; } = [];

    // The days of the year of the last daily and weekly reset.
    public int ADFlushDay { get; set; }
    public int QuestWeek { get; set; }

    // The recycle price in per cent, when it is drawn again (an OLE date), and today's refreshes.
    public int RefreshfEquipSellRate { get; set; }
    public double NextRefreshfEquipSellRateTime { get; set; }
    public int RefreshfEquipSellRateCount { get; set; }

    // When the cards expire: two advert cards, two month cards, the coin boost and the experience boost.
    public DateTime ADT { get; set; } = created;
    public DateTime ADT2 { get; set; } = created;
    public DateTime MDT { get; set; } = created;
    public DateTime MDT2 { get; set; } = created;
    public DateTime CDT { get; set; } = created;
    public DateTime EDT { get; set; } = created;

    // Adverts watched and what they paid for: today, but for the total.
    public int AdCount { get; set; }
    public int CDTC { get; set; }
    public int EDTC { get; set; }
    public int ADTieJiangPuCount { get; set; }
    public int ADGoldCount { get; set; }
    public int ADCoinCount { get; set; }
    public int ADCoinTotalCount { get; set; }

    // Refreshes of the blacksmith (today, and towards the guarantee) and of the black market (today).
    public int TieJiangPuCount { get; set; }
    public int TieJiangPuTotalCount { get; set; }
    public int HeiShiCountFree { get; set; }
    public int HeiShiCountGold { get; set; }

    public int equipBagExtendTimes { get; set; }
    public int equipStorageExtendTimes { get; set; }

    // The highest tower floor cleared, and 1 once today's tower reward is taken.
    public int PaTaMapId { get; set; }
    public int PaTaMapReward { get; set; }

    /// <summary>The floor to fight next. The top floor, once cleared, is offered again.</summary>
    public int NextTowerFloor => Math.Min(PaTaMapId + 1, townDBModel.Instance.maxId);

    /// <summary>The highest difficulty cleared on each challenge map.</summary>
    public Dictionary<int, int> HeroMaps { get; } = [];

    public int pvpDayTimes { get; set; }

    // Gems: the kind of each slot, today's redraws of the slots, and the two gem levels.
    public int[] BaoShiSlot { get; } = new int[GemSlots];
    public int BaoShiFlushCountDay { get; set; }
    public int BaoShiDmgLv { get; set; }
    public int BaoShiDefLv { get; set; }

    public int curBattleMap { get; set; }
    public Dictionary<int, int> MonsterKillCount { get; } = [];

    // Map bosses: today's timer resets; by map, when the timer last started (an OLE date), automatic summoning, and kills.
    public int MapBossResetCount { get; set; }
    public Dictionary<int, double> MapBossResetTimeMap { get; } = [];
    public Dictionary<int, int> MapBossAutoDic { get; } = [];
    public Dictionary<int, int> MapBossKillCount { get; } = [];

    public int getCurBattleMap() => curBattleMap;
    public void setCurBattleMap(int mapId) => curBattleMap = mapId;
    public int getEquipBagExtendTimes() => equipBagExtendTimes;
    public void setEquipBagExtendTimes(int times) => equipBagExtendTimes = times;
    public int getEquiStorageExtendTimes() => equipStorageExtendTimes;
    public void setEquipStorageExtendTimes(int times) => equipStorageExtendTimes = times;

    public int getEquipBagSize() => SysBasicCfg.equipBagSize + equipBagExtendTimes * SysBasicCfg.equipExtendSize;

    public int getEquipStorageSize() => SysBasicCfg.equipStorageSize + equipStorageExtendTimes * SysBasicCfg.equipExtendSize;

    public int getLeftEquipBagExtendTimes() => SysBasicCfg.equipExtendTimes - equipBagExtendTimes;

    public int getLeftEquipStorageExtendTimes() => SysBasicCfg.equipStorageExtendTimes - equipStorageExtendTimes;

    public bool HasMonthCard(DateTime now) => MDT > now || MDT2 > now;
}
