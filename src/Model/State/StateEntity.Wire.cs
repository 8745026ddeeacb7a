/*
 * Moves the whole state to and from a KtBuffer as a bare sequence of values, in which position
 * alone tells one field from the next. ReadData and WriteData must therefore name the same fields
 * in the same order and with the same types. WriteData can stop early for an older save version,
 * but ReadData expects the full latest layout. A new field belongs at the end of both, behind a
 * version check of its own in WriteData.
 */
namespace Everfray.Model;

public sealed partial class StateEntity
{
    /// <summary>
    /// Overwrites this object field by field, so a read that fails part way leaves the earlier
    /// fields already replaced. The dictionaries and the slot array are refilled in place, and
    /// references to them stay valid.
    /// </summary>
    public void ReadData(KtBuffer buffer)
    {
        buffer.ReadMap(SystemSetttingDic);
        curBattleMap = buffer.ReadInt32();
        ADFlushDay = buffer.ReadInt32();
        AdCount = buffer.ReadInt32();
        equipBagExtendTimes = buffer.ReadInt32();
        equipStorageExtendTimes = buffer.ReadInt32();
        buffer.ReadMap(MapBossResetTimeMap);
        NextRefreshfEquipSellRateTime = buffer.ReadDouble();
        RefreshfEquipSellRate = buffer.ReadInt32();
        RefreshfEquipSellRateCount = buffer.ReadInt32();
        QuestWeek = buffer.ReadInt32();
        QuestChaper = buffer.ReadInt32();
        buffer.ReadMap(Quests);
        buffer.ReadMap(QuestsEnd);
        buffer.ReadMap(MonsterKillCount);
        pvpDayTimes = buffer.ReadInt32();
        MapBossResetCount = buffer.ReadInt32();
        // A number outside the OLE range is read as day 0, 30 December 1899, so a damaged expiry
        // date gives an expired card.
        ADT = buffer.ReadDate();
        MDT = buffer.ReadDate();
        ADCoinCount = buffer.ReadInt32();
        ADGoldCount = buffer.ReadInt32();
        ADTieJiangPuCount = buffer.ReadInt32();
        ADCoinTotalCount = buffer.ReadInt32();
        TieJiangPuCount = buffer.ReadInt32();
        TieJiangPuTotalCount = buffer.ReadInt32();
        buffer.ReadMap(MapBossKillCount);
        CDT = buffer.ReadDate();
        EDT = buffer.ReadDate();
        CDTC = buffer.ReadInt32();
        EDTC = buffer.ReadInt32();
        ADT2 = buffer.ReadDate();
        MDT2 = buffer.ReadDate();
        PaTaMapId = buffer.ReadInt32();
        PaTaMapReward = buffer.ReadInt32();
        buffer.ReadMap(MapBossAutoDic);
        HeiShiCountFree = buffer.ReadInt32();
        HeiShiCountGold = buffer.ReadInt32();
        buffer.ReadMap(HeroMaps);
        buffer.ReadInto(BaoShiSlot);
        BaoShiFlushCountDay = buffer.ReadInt32();
        BaoShiDmgLv = buffer.ReadInt32();
        BaoShiDefLv = buffer.ReadInt32();
    }

    /// <summary>Writes the fields that the save version knows.</summary>
    public void WriteData(KtBuffer buffer, int ver = SaveVersion.Latest)
    {
        // Goes through getSystemSettings rather than the property, so missing defaults are added
        // to the live dictionary and written too.
        buffer.WriteMap(getSystemSettings());
        buffer.Write(curBattleMap);
        buffer.Write(ADFlushDay);
        buffer.Write(AdCount);
        buffer.Write(equipBagExtendTimes);
        buffer.Write(equipStorageExtendTimes);
        buffer.WriteMap(MapBossResetTimeMap);
        buffer.Write(NextRefreshfEquipSellRateTime);
        buffer.Write(RefreshfEquipSellRate);
        buffer.Write(RefreshfEquipSellRateCount);
        buffer.Write(QuestWeek);
        buffer.Write(QuestChaper);
        buffer.WriteMap(Quests);
        buffer.WriteMap(QuestsEnd);
        // Each check ends the method, because the layout only grows at its end: an older version
        // gets a leading part of the latest one.
        if (ver < SaveVersion.MonsterKills)
            return;
        buffer.WriteMap(MonsterKillCount);
        if (ver < SaveVersion.ArenaFights)
            return;
        buffer.Write(pvpDayTimes);
        if (ver < SaveVersion.Cards)
            return;
        buffer.Write(MapBossResetCount);
        buffer.WriteDate(ADT);
        buffer.WriteDate(MDT);
        // Equality stops exactly 20231015. A version of 20231016 goes on to the four advert
        // counters and stops at the next check.
        if (ver == SaveVersion.Cards)
            return;
        buffer.Write(ADCoinCount);
        buffer.Write(ADGoldCount);
        buffer.Write(ADTieJiangPuCount);
        buffer.Write(ADCoinTotalCount);
        if (ver < SaveVersion.Blacksmith)
            return;
        buffer.Write(TieJiangPuCount);
        // Version 20231017 ends with today's count; 20231018 and later also get the total.
        if (ver == SaveVersion.Blacksmith)
            return;
        buffer.Write(TieJiangPuTotalCount);
        if (ver < SaveVersion.BossKills)
            return;
        buffer.WriteMap(MapBossKillCount);
        if (ver < SaveVersion.BoostCards)
            return;
        buffer.WriteDate(CDT);
        buffer.WriteDate(EDT);
        buffer.Write(CDTC);
        buffer.Write(EDTC);
        if (ver < SaveVersion.Tower)
            return;
        buffer.WriteDate(ADT2);
        buffer.WriteDate(MDT2);
        buffer.Write(PaTaMapId);
        buffer.Write(PaTaMapReward);
        if (ver < SaveVersion.AutoSummon)
            return;
        buffer.WriteMap(MapBossAutoDic);
        if (ver < SaveVersion.BlackMarket)
            return;
        buffer.Write(HeiShiCountFree);
        buffer.Write(HeiShiCountGold);
        if (ver < SaveVersion.Challenges)
            return;
        buffer.WriteMap(HeroMaps);
        if (ver < SaveVersion.Gems)
            return;
        // The array goes out with its count, which ReadInto needs before it fills the slots.
        buffer.WriteArray(BaoShiSlot);
        buffer.Write(BaoShiFlushCountDay);
        buffer.Write(BaoShiDmgLv);
        buffer.Write(BaoShiDefLv);
    }
}
