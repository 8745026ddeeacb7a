/*
 * Sends the blacksmith's refresh, forge and smelt requests and applies the answers to the player's
 * records and the bag window. A refusal ends the reading early, so balances, offers and pieces
 * stay as they were. Refresh and forge answers end in the same offers block, stored by one shared
 * reader.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <param name="type">0 a free refresh, 1 a paid one.</param>
    public void onTieJiangPuRefresh(int type) => Request(NetProtocol.TieJiangPuRefresh, type);

    private static void OnParsTieJiangPuRefresh(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        State.ReadData(pkt);
        ReadGold(pkt);
        ReadBlacksmithOffers(pkt);
    }

    /// <summary>Forges one of the offers into the bag.</summary>
    public void onTieJiangPuAdd(int index) => Request(NetProtocol.TieJiangPuAdd, index);

    private static void OnParsTieJiangPuAdd(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadOutcome(pkt))
            return;
        ReadCoin(pkt);
        // The forged piece must be in the record before the bag redraws.
        Record.addEquipEntity(pkt.ReadRecord<EquipEntity>());
        Bag?.Flush();
        ReadBlacksmithOffers(pkt);
    }

    private static void ReadBlacksmithOffers(KtNwkPacket pkt)
    {
        pkt.ReadRecords(Record.equipEntities_TieJIangPu);
        Player.setJiFen(pkt.ReadUInt64());
        Bag?.TieJiangPuSelect(0);
    }

    /// <summary>Smelts pieces into materials.</summary>
    public void SubmitRongLian(List<EquipEntity> equips) =>
        Request(NetProtocol.RongLian, pkt => pkt.WriteList(equips, piece => pkt.Write(piece.Id)));

    private static void OnParsRongLian(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (ReadOutcome(pkt))
        {
            // Goes by the ids in the answer, eight bytes each, not by the pieces that were
            // submitted.
            foreach (long id in pkt.ReadList(buffer => buffer.ReadInt64(), sizeof(long)))
                Player.consumeEquip(id);
            ReadRewardPopUp(pkt, ProtocolText.SmeltingTitle);
            ReadRewards(pkt);
            Bag?.Flush();
        }

        // Runs after a refusal too, so the smelting window is redrawn either way.
        Services.Find<IRongLianWindow>()?.Flush();
    }
}
