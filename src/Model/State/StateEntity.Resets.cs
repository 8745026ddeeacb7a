namespace Everfray.Model;

// What the server renews as time passes, or draws anew.
public sealed partial class StateEntity
{
    private const int LowestSellRate = 80;
    private const int SellRateBound = 200;
    private const int AdCardSellRateBonus = 50;
    private const int SellRateHours = 24;

    /// <summary>Runs the daily and the weekly reset when they are due.</summary>
    public void Flush(GamePlayer player, DateTime now)
    {
        if (now.DayOfYear != ADFlushDay)
        {
            ADFlushDay = now.DayOfYear;
            BaoShiFlushCountDay = PaTaMapReward = MapBossResetCount = pvpDayTimes = HeiShiCountFree = HeiShiCountGold = 0;
            CDTC = EDTC = ADTieJiangPuCount = ADCoinCount = ADGoldCount = AdCount = 0;
            TieJiangPuCount = RefreshfEquipSellRateCount = 0;
            ReopenQuests(DailyQuests);
            player.SetItemCount(SysBasicCfg.QuestDayId, 0);
        }

        // Going by the latest Monday also resets the week of a player who stayed away on that day.
        var monday = now.AddDays(-((now.DayOfWeek - DayOfWeek.Monday + 7) % 7));
        if (monday.DayOfYear != QuestWeek)
        {
            QuestWeek = monday.DayOfYear;
            ReopenQuests(WeeklyQuests);
            player.SetItemCount(SysBasicCfg.QuestWeekId, 0);
        }
    }

    /// <summary>Draws the kinds of the six gem slots.</summary>
    public void BaoShiReFlush()
    {
        var kinds = baoshicaoweiDBModel.Instance.GetList();
        if (kinds.Count == 0)
            return;
        for (var slot = 0; slot < GemSlots; slot++)
            BaoShiSlot[slot] = kinds[WrenRand.randInt(0, 10000) % kinds.Count].Id;
    }

    /// <summary>Draws the recycle price for the next 24 hours.</summary>
    public void OnRefreshfEquipSellRate(DateTime now)
    {
        NextRefreshfEquipSellRateTime = now.AddHours(SellRateHours).ToOADate();
        RefreshfEquipSellRate = WrenRand.randInt(LowestSellRate, SellRateBound) + (ADT > now ? AdCardSellRateBonus : 0);
    }

    public void CheckRefreshfEquipSellRate(DateTime now)
    {
        if (now.ToOADate() > NextRefreshfEquipSellRateTime)
            OnRefreshfEquipSellRate(now);
    }

    /// <summary>After the clock has been set back, no wait is longer than it was when it began.</summary>
    public void PullTimersBack(DateTime now)
    {
        CheckMapBossResetTimeMap(now);
        NextRefreshfEquipSellRateTime = Math.Min(NextRefreshfEquipSellRateTime, now.AddHours(SellRateHours).ToOADate());
    }

    private void ReopenQuests(IEnumerable<QuestEntity> quests)
    {
        foreach (var quest in quests)
            (Quests[quest.Id], QuestsEnd[quest.Id]) = (0, QuestState.Open);
    }
}
