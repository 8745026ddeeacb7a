/*
 * Covers the player's ongoing progress: daily and weekly state, quests, settings, offline
 * earnings, skill levels and advert rewards. Replies that carry the whole state read it straight
 * into State, so anything to be compared with the old state must be saved beforehand. Quest and
 * skill replies also apply a reward block and refresh the bag.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    private static IQuestWindow? Quests => Services.Find<IQuestWindow>();

    public void onGetState() => Request(NetProtocol.onGetState);

    private static void OnParsreonGetState(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // Copied before ReadData overwrites them. If the day goes from 5 to 6 while the week stays
        // the same, only the daily points are set to 0.
        var (day, week) = (State.ADFlushDay, State.QuestWeek);
        State.ReadData(pkt);

        // The resets empty the quest points too, which are items and so no part of this reply.
        if (State.ADFlushDay != day)
            UpdateOwnedStack(SysBasicCfg.QuestDayId, 0);
        if (State.QuestWeek != week)
            UpdateOwnedStack(SysBasicCfg.QuestWeekId, 0);
        Quests?.Flush();
    }

    public void onFinishQuest(int id) => Request(NetProtocol.onFinishQuest, id);

    /// <summary>A refusal carries the rest too.</summary>
    private static void OnParsreonFinishQuest(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // The result is ignored on purpose: the flag only decides whether the failure text shows,
        // and the reads below must run either way.
        ReadFlag(pkt, ProtocolText.QuestClaimFailed);
        State.ReadData(pkt);
        ReadRewards(pkt, announce: true);
        Bag?.Flush();
        Quests?.Flush();
    }

    public void SetSysSetting(Dictionary<int, int>? sysSetings)
    {
        // Null sends nothing, whereas an empty map is still sent.
        if (sysSetings is not null)
            Notify(NetProtocol.SystemSetting, pkt => pkt.WriteMap(sysSetings));
    }

    /// <param name="rate">1 claims the offline earnings, 2 claims them doubled.</param>
    public void LeaveTime2Reward(int rate) => Request(NetProtocol.LeaveTime2Reward, rate);

    private static void OnLeaveTime2Reward(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.OfflineClaimFailed))
            return;
        // GainExp recomputes the plans only if this experience changes the level.
        GainExp(pkt.ReadInt32());
        ReadCoin(pkt);
        Toast(ProtocolText.OfflineClaimed);
        ServerData.Worldlevel = pkt.ReadInt32();
    }

    public void OnSkillUp(int skillId) => Request(NetProtocol.SkillUp, skillId);

    private static void OnParseSkillUp(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.SkillUpFailed))
            return;
        Toast(ProtocolText.SkillUp);
        // Both numbers go into locals first. An assignment through ?. skips its right side when
        // the skill is missing, so a read placed there would leave the level in the packet and
        // ReadCoin would start at the wrong field.
        var (skillId, level) = (pkt.ReadInt32(), pkt.ReadInt32());
        ReadCoin(pkt);
        Record.getSkillByItemId(skillId)?.SkillLevel = level;
        ReadRewards(pkt);
        MainWindow?.FlushSkill();
        Bag?.Flush();
    }

    public void SubmitADEnd(int adType) => Request(NetProtocol.AdEndRequest, adType);

    /// <summary>Here gold comes before coins.</summary>
    private static void OnADEnd(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        State.ReadData(pkt);
        // These are the amounts gained, used only for the notices; the new balances follow and are
        // set as they come.
        var (goldGained, coinsGained) = (pkt.ReadInt32(), pkt.ReadInt32());
        ReadGold(pkt);
        ReadCoin(pkt);
        AnnounceAdvertGain(coinsGained, TianChuangEnumType.ADCoin, ProtocolText.CoinsGained);
        AnnounceAdvertGain(goldGained, TianChuangEnumType.ADGold, ProtocolText.GoldGained);
    }

    /// <summary>With the ad-free card, the next collection is offered at once.</summary>
    private static void AnnounceAdvertGain(int gain, TianChuangEnumType offer, int text)
    {
        // One reply reports both currencies, and the one without a gain stays silent. With 500
        // coins and 0 gold, a single notice ending in "X500" appears.
        if (gain <= 0)
            return;
        if (Player.isAdVip())
            Services.Find<ITanChuang1Window>()?.OpenPanel(offer);
        Toast($"{Texts.Get(text)}X{gain}");
    }
}
