/*
 * Lists arena opponents, starts a fight against one of them and reports its result. The start
 * answer brings the opponent's full data, which is stored and has its attributes computed before
 * the fight opens. The end request sends both sides' battle logs, and its answer grants honour.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    private static IPVPWindow? Arena => Services.Find<IPVPWindow>();

    /// <summary>Asks for opponents.</summary>
    public void GetPVPBattleListRequest() => Request(NetProtocol.GetPVPBattleListRequest);

    private static void OnParsePVPBattleList(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // Only this list counts its ranks from 0.
        ReadRanking(pkt, ServerData.ArenaOpponents, row => row.rank++);
        Arena?.Flush();
    }

    public void StartPVPBattleRequest(long tid)
    {
        // Cleared before the request goes out, and again if the server refuses.
        Battle?.isInitPvp = false;
        Request(NetProtocol.StartPVPBattleRequest, pkt => pkt.Write(tid));
    }

    private static void OnParseStartPVPBattleRequest(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlagOrReason(pkt))
        {
            Battle?.isInitPvp = false;
            return;
        }

        State.pvpDayTimes = pkt.ReadInt32();
        // A negative count is raised to 0, because an unchecked cast of -1 to ulong would give
        // 18446744073709551615 tickets.
        Player.SetItemCount(SysBasicCfg.PvpTicketId, (ulong)Math.Max(0, pkt.ReadInt32()));
        Arena?.Flush();

        var opponent = UserData.Instance.PVPGamePlayer = ReadPlayer(pkt);
        var role = opponent.getPlayerData().MainRoleEntity;
        // The fight needs these attributes, so they are computed before StartFight.
        PlayerUtil.refreshAttribute(opponent, role, role.EquipPlanIndex);
        StartFight(BattleType.battleType.BATTLE_PVP_ARENA);
    }

    public void EndPVPBattleRequest(long tid, bool isWin, long maxAtk, long maxHp) =>
        Request(NetProtocol.EndPVPBattleRequest, pkt =>
        {
            pkt.Write(tid);
            pkt.Write(isWin);
            pkt.Write(maxAtk);
            pkt.Write(maxHp);
            // Without a battle an empty log is written, which keeps the packet's layout whole.
            WriteBattleLog(pkt, Battle?.MyBattelLogs ?? []);
            WriteBattleLog(pkt, Battle?.EnemyBattelLogs ?? []);
        });

    private static void OnParseEndPVPBattleRequest(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        int honour = pkt.ReadInt32();
        // Zero or less adds no honour item, yet the message below still shows the number.
        if (honour > 0)
            Player.increaseTools(SysBasicCfg.RongYuId, honour, false);
        Toast($"{Texts.Get(ProtocolText.HonourGained)}{honour}");
    }
}
