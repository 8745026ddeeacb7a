/*
 * Runs crafting, the shop and the black market. Crafting and shop replies share a head, read by
 * ReadCounterReply, which keeps the daily counters current even on a refusal. Shop and
 * black-market purchases share ReadPurchase for the balances and goods. The info replies replace a
 * stored day together with its counters, and later replies are checked against that day.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    /// <summary>The kinds of black-market refresh. The third, 2, is the silent first load.</summary>
    private const int FreeRefresh = 0, PaidRefresh = 1;

    private static IHeiShiShopWindow? BlackMarket => Services.Find<IHeiShiShopWindow>();

    public void onHeCheng(int shopId, int count) => Request(NetProtocol.onHeCheng, shopId, count);

    private static void OnParseonHeCheng(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadCounterReply(pkt, UserData.Instance.HeChengDay, UserData.Instance.DayHeChengCountDic))
            return;
        // Takes only the lists from the block; the coins and gold stay as they are.
        ReadRewards(pkt);
        Bag?.Flush();
        ReadRewardPopUp(pkt, ProtocolText.CraftingTitle);
    }

    public void onGetHeChengInfo() => Request(NetProtocol.onGetHeChengInfo);

    private static void OnParseonGetHeChengInfo(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        (UserData.Instance.HeChengDay, UserData.Instance.DayHeChengCountDic) = (pkt.ReadInt32(), ReadPairs(pkt));
        Bag?.FlushHeChen();
    }

    public void onShopBuy(int shopId, int count) => Request(NetProtocol.onShopBuy, shopId, count);

    private static void OnParseonShopBuy(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadCounterReply(pkt, UserData.Instance.Day, UserData.Instance.DayBuyCountDic))
            return;
        ReadPurchase(pkt);
        Bag?.Flush();
        Shop?.Flush();
    }

    public void onGetShopBuyInfo() => Request(NetProtocol.onGetShopBuyInfo);

    private static void OnParseonGetShopBuyInfo(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        (UserData.Instance.Day, UserData.Instance.DayBuyCountDic) = (pkt.ReadInt32(), ReadPairs(pkt));
        Shop?.Flush();
    }

    /// <param name="rtype">0 a free refresh, 1 one paid with gold, 2 the first load.</param>
    public void OnRefreshHeiShiShop(int rtype) => Request(NetProtocol.OnRefreshHeiShiShop, rtype);

    private static void OnParseOnRefreshHeiShiShop(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        // The text is read for every kind of refresh, since the kind follows it in the packet, but
        // for kind 2 it is not shown.
        string text = pkt.ReadString();
        if (pkt.ReadInt32() is FreeRefresh or PaidRefresh)
            Toast(text);
        State.HeiShiCountFree = pkt.ReadInt32();
        State.HeiShiCountGold = pkt.ReadInt32();
        pkt.ReadRecords(Record.HeiShiShopEntitys);
        ReadGold(pkt);
        Shop?.Flush();
        BlackMarket?.Flush();
    }

    public void OnBuyHeiShiShop(int index) => Request(NetProtocol.OnBuyHeiShiShop, index);

    private static void OnParseOnBuyHeiShiShop(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        string text = pkt.ReadString();
        pkt.ReadRecords(Record.HeiShiShopEntitys);
        Shop?.Flush();

        // A refusal carries the server's offers too, which may no longer be those on show.
        BlackMarket?.Flush();
        // The notice shows the unmarked text, while the check below needs the text as it arrived.
        Toast(ReplyText.Unmark(text));
        if (!ReplyText.IsSuccess(text))
            return;
        ReadPurchase(pkt);
        ReadRewardPopUp(pkt, ProtocolText.BlackMarketTitle);
        Bag?.Flush();
        // Drawn a second time because the purchase has changed the balances since the first
        // redraw.
        Shop?.Flush();
        BlackMarket?.Flush();
    }

    /// <summary>The head of a craft or a purchase. Even a refusal names the row's count, which holds only for its day.</summary>
    private static bool ReadCounterReply(KtNwkPacket pkt, int storedDay, Dictionary<int, int> counters)
    {
        // All five fields are read before anything is decided, so the packet stands right behind
        // the head for the caller, whatever the outcome.
        var (succeeded, text) = (pkt.ReadBoolean(), pkt.ReadString());
        var (day, row, count) = (pkt.ReadInt32(), pkt.ReadInt32(), pkt.ReadInt32());
        // A count from another day would spoil the stored counters. With day 12 stored, a reply
        // for day 12, row 7, count 3 sets counters[7] to 3; the same reply for day 13 changes
        // nothing, and neither does a row of 0.
        if (row > 0 && day == storedDay)
            counters[row] = count;
        Toast(text);
        return succeeded;
    }

    private static void ReadPurchase(KtNwkPacket pkt)
    {
        ReadCoin(pkt);
        ReadGold(pkt);
        // The block is only read here, and its own balances are not used, as coins and gold came
        // before it. Its lists are applied last, once the two remaining balances are read and set.
        var goods = ReadRewardBlock(pkt);
        Player.setRongYu(pkt.ReadUInt64());
        Player.setJiFen(pkt.ReadUInt64());
        goods.LoadClient(Player, null, false);
    }
}
