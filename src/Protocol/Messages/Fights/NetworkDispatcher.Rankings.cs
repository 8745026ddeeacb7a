/*
 * Requests rankings and reads their answers into the lists on ServerData. The fight value, arena
 * and tower rankings go through ReadShownRanking, which adds the damage and title fields and
 * redraws the ranking window. Beneath it, ReadRanking reads the part common to all rows and is
 * also used for arena opponents.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>Asks for the ranking by fight value.</summary>
    public void GetRankList() => Request(NetProtocol.GetRanKListRequest);

    private static void OnParseRankList(KtNwkPacket pkt, KtNwkPacket pkt_rq) => ReadShownRanking(pkt, ServerData.RankList);

    /// <summary>Asks for the arena ranking.</summary>
    public void GetPVPList() => Request(NetProtocol.GetPvpList);

    private static void OnParsePVPList(KtNwkPacket pkt, KtNwkPacket pkt_rq) => ReadShownRanking(pkt, ServerData.PVPList);

    /// <summary>Asks for the tower ranking.</summary>
    public void GetPaTaRanKList() => Request(NetProtocol.GetPaTaRanKList);

    /// <summary>
    /// Only tower rows carry an extra number, so withFloors must match the message or the following
    /// fields are misread.
    /// </summary>
    private static void OnParseGetPaTaRanKList(KtNwkPacket pkt, KtNwkPacket pkt_rq) =>
        ReadShownRanking(pkt, ServerData.PaTaList, withFloors: true);

    // Lists that no window shows; their answers are ignored.
    public void GetRankList1() => Request(NetProtocol.EVENT_MGS_RANK_LIST_1);

    public void GetRankList2() => Request(NetProtocol.EVENT_MGS_RANK_LIST_2);

    public void GetRankList3() => Request(NetProtocol.EVENT_MGS_RANK_LIST_3);

    public void GetDeadList() => Request(NetProtocol.EVENT_MGS_DEAD_LIST);

    public void GetKillList() => Request(NetProtocol.EVENT_MGS_KILL_LIST);

    private static void ReadShownRanking(KtNwkPacket pkt, List<RankItem> ranking, bool withFloors = false)
    {
        // The right-hand side is evaluated left to right. With floors two numbers are read, the
        // floor into damage and then the title; without them damage is 0 and only the title is
        // read.
        ReadRanking(pkt, ranking, row => (row.damage, row.TitleId) = (withFloors ? pkt.ReadInt32() : 0, pkt.ReadInt32()));
        Services.Find<IRankListWindow>()?.Flush();
    }

    /// <summary>Every list's rows begin alike; <paramref name="finishRow"/> reads what the list adds.</summary>
    private static void ReadRanking(KtNwkPacket pkt, List<RankItem> ranking, Action<RankItem> finishRow)
    {
        // The same list object is emptied and refilled, so earlier rows don't remain; a count of 0
        // leaves it empty.
        ranking.Clear();
        for (int left = pkt.ReadCount(); left > 0; left--)
        {
            // Initialisers run in written order, so the order of these fields is the packet's
            // order and can't be rearranged.
            var row = new RankItem
            {
                rank = pkt.ReadInt32(),
                name = pkt.ReadString(),
                lv = pkt.ReadInt32(),
                id = pkt.ReadInt32(),
                power = pkt.ReadInt32(),
                job = pkt.ReadInt32(),
            };
            // Must run before the next row is read, as it consumes the rest of this one.
            finishRow(row);
            ranking.Add(row);
        }
    }
}
