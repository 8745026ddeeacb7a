/*
 * Moves the hero between maps, summons and resets map bosses, and collects fight rewards.
 * IsKillBoss on the main window is raised before a summon is sent and lowered by a refusal or by
 * the reward answer, so the handlers depend on each other through it. The reward reader at the end
 * also serves the challenge and tower answers.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <param name="currMapId">Not sent: the server knows where the hero is.</param>
    public void GoToMap(int currMapId, int mapId) => Request(NetProtocol.GoToMap, mapId);

    private static void OnParseGoToMap(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.TravelFailed))
            return;
        // The new map is stored before the fight starts and the map is redrawn.
        State.curBattleMap = pkt.ReadInt32();
        ReadGold(pkt);
        StartFight(BattleType.battleType.BATTLE_PVE_MONSTER);
        MainWindow?.FlushMap();
    }

    /// <summary>
    /// Sent with Notify, not Request, and no handler for an answer stands beside it.
    /// </summary>
    public void SetCurBattleMap(int mapId) => Notify(NetProtocol.SetCurBattleMap, mapId);

    /// <summary>Summons the map's boss.</summary>
    public void RefreshMapBoss(int mapId)
    {
        // Checked before the flag is raised: with no connection no answer would come to lower it
        // again.
        if (!CheckGameServerConnect())
            return;
        MainWindow?.IsKillBoss = true;
        Request(NetProtocol.RefreshMapBoss, mapId);
    }

    private static void OnParseRefreshMapBoss(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.BossSummonFailed))
        {
            // Undoes the flag raised when the request was sent.
            MainWindow?.IsKillBoss = false;
            return;
        }

        int mapId = ReadBossResetTime(pkt);
        // Boss flag and map id must be set before StartFight, since the battle type is the same as
        // for ordinary monsters.
        Battle?.IsPveBoss = true;
        Battle?.BossMapId = mapId;
        StartFight(BattleType.battleType.BATTLE_PVE_MONSTER);
    }

    /// <summary>Ends the wait for the map's boss.</summary>
    public void RefreshMapBossCD(int mapId) => Request(NetProtocol.RefreshMapBossCD, mapId);

    private static void OnParseRefreshMapBossCD(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.BossResetFailed))
            return;
        // The map whose boss was reset also becomes the current battle map.
        State.curBattleMap = ReadBossResetTime(pkt);
        State.MapBossResetCount = pkt.ReadInt32();
    }

    public void SubmitSetMapBossAuto(int mapId, int isAuto) => Request(NetProtocol.SetMapBossAuto, mapId, isAuto);

    private static void OnParseSetMapBossAuto(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        var (mapId, isAuto) = (pkt.ReadInt32(), pkt.ReadInt32());
        // The indexer adds a missing map or overwrites its earlier setting.
        State.MapBossAutoDic[mapId] = isAuto;
        MainWindow?.FlushMap();
    }

    /// <summary>Reports the outcome against monster <paramref name="mid"/> and asks for its reward.</summary>
    public void SubmitdeliverPveAward(int mapId, int mid, int battleType, int isWin) =>
        Request(NetProtocol.DeliverPveAward, mapId, mid, battleType, 0, 0, isWin, 0, 0);

    private static void ondeliverPveAward(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // Read without a leading flag, unlike the answers above.
        ReadFightRewards(pkt, withExperience: true);
        ServerData.Worldlevel = pkt.ReadInt32();
        Quests?.Flush();
        MainWindow?.IsKillBoss = false;
    }

    public void SubmitKill() => Notify(NetProtocol.EVENT_MGS_KILL);

    public void SubmitDead() => Notify(NetProtocol.EVENT_MGS_DEAD);

    /// <summary>Stores when the boss was last reset, and gives its map.</summary>
    private static int ReadBossResetTime(KtNwkPacket pkt)
    {
        // The map id precedes the date in the packet, so it is read into a local first.
        int mapId = pkt.ReadInt32();
        State.PutResetTime(mapId, ReadOleDate(pkt));
        return mapId;
    }

    /// <summary>A reward block whose gains go to the main screen's feed, then the state record.</summary>
    private static void ReadFightRewards(KtNwkPacket pkt, bool withExperience)
    {
        // The block is read even when its experience isn't applied, because the state record
        // follows it in the packet.
        var rewards = ReadRewardsWithBalances(pkt);
        if (withExperience)
            GainExp(rewards.addExp);
        List<InfoItem> gains = [];
        // Fills the list of gains that the feed shows on the next line.
        rewards.LoadClient(Player, gains, false);
        MainWindow?.FlushSystemInfo(gains);
        Bag?.Flush();
        State.ReadData(pkt);
    }
}
