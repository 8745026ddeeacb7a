/*
 * Sells equipment, rerolls the sell rate and extends the bag and the storage. The server works out
 * the results; the answers are read in packet order into the balances and the state, and the bag
 * window is redrawn afterwards. Sale and reroll answers share the reader of the rate, and both
 * extensions share theirs.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>Sells the piece <paramref name="id"/> or, with id 0, the bag's pieces of a quality or up to it.</summary>
    public void onEquipSell(long id, int quality, bool isThisQuality) => Request(NetProtocol.onEquipSell, pkt =>
    {
        pkt.Write(id);
        pkt.Write(quality);
        pkt.Write(isThisQuality);
    });

    /// <summary>A refusal carries the rest too. The block lists the pieces that left, not pieces gained.</summary>
    private static void OnParsonEquipSell(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        ReadOutcome(pkt);
        ReadCoin(pkt);
        ReadSellRate(pkt);
        var sale = ReadRewardBlock(pkt);
        // The counts go to SetItemCount as received; nothing is subtracted here.
        foreach (var stack in sale.Items)
            Player.SetItemCount(stack.itemId, stack.itemCount);
        foreach (var sold in sale.EquipEntitys)
        {
            // A piece that consumeEquip doesn't find may lie in storage, so it is removed from
            // that list by id.
            if (!Player.consumeEquip(sold.Id))
                Record.getStoryEntities().RemoveAll(stored => stored.Id == sold.Id);
        }

        Bag?.Flush();
        EquipDetails?.ClosePanelByMySelf();
    }

    public void onRefreshfEquipSellRate() => Request(NetProtocol.RefreshfEquipSellRate);

    private static void OnParsRefreshfEquipSellRate(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // No flag is read here: the text is shown and the rest read whatever the outcome.
        Toast(pkt.ReadString());
        ReadGold(pkt);
        ReadSellRate(pkt);
        State.RefreshfEquipSellRateCount = pkt.ReadInt32();
        Bag?.FlushSell();
    }

    public void onEquipBagExtend() => Request(NetProtocol.onEquipBagExtend);

    private static void OnParsreonEquipBagExtend(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        ReadExtension(pkt);
        Bag?.Flush();
        Bag?.FlushBagCountInfo();
    }

    public void onEquipStorageExtend() => Request(NetProtocol.onEquipStorageExtend);

    private static void OnParsonEquipStorageExtend(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        ReadExtension(pkt);
        Bag?.FlushBagCountInfo();
    }

    /// <summary>
    /// The date comes before the rate in the packet, so these two reads can't be swapped.
    /// </summary>
    private static void ReadSellRate(KtNwkPacket pkt)
    {
        State.NextRefreshfEquipSellRateTime = ReadOleDate(pkt);
        State.RefreshfEquipSellRate = pkt.ReadInt32();
    }

    private static void ReadExtension(KtNwkPacket pkt)
    {
        Toast(pkt.ReadString());
        ReadGold(pkt);
        State.ReadData(pkt);
    }
}
