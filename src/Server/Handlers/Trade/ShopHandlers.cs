/*
 * Sells rows of the realm's stock, with a daily limit per row kept by the shared order. A purchase
 * finds its row, books the count, then charges and delivers through the exchange, which the black
 * market also uses. The listing sends the same rows that purchases are priced from.
 */
namespace Everfray.Server;

/// <summary>The shop. Its rows are the server's own: the client's shop table is only a copy of what is sent here.</summary>
internal static class ShopHandlers
{
    private static readonly DailyOrder Orders = new(ledger => ledger.BoughtToday);

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.onGetShopBuyInfo, Orders.WriteTally);
        routes.Add(NetProtocol.onShopBuy, Buy, Orders.Refuse);
    }

    /// <summary>
    /// Num is the limit in purchases that booking enforces, while BuyItmeCount is the number of
    /// items one purchase brings.
    /// </summary>
    public static void WriteOffers(Call call) => call.Reply.Records(call.Realm.Content.Stock.Shop, offer => new ShopEntity
    {
        Id = offer.Id,
        type = (int)offer.Tab,
        discount = offer.Discount,
        BuyItmeId = offer.Item,
        BuyItmeCount = offer.Count,
        currency = (int)offer.Currency,
        Price = offer.FullPrice,
        Num = offer.Limit,
    }.WriteData(call.Reply.Packet));

    /// <summary>Charges the price and hands over the goods, or does neither.</summary>
    public static void Exchange(Character hero, Stock.Currency currency, long price, int itemId, long count)
    {
        hero.Spend(Stock.ItemOf(currency), price);
        // Room is measured after the price has been taken, so it reflects what the hero holds by
        // then.
        Refusal.Unless(count <= hero.RoomFor(itemId), Message.TooMany, itemCfgDBModel.Instance.Get(itemId));
        hero.Give(itemId, count);
    }

    private static void Buy(Call call)
    {
        int id = call.ReadInt();
        var offer = Array.Find(call.Realm.Content.Stock.Shop, row => row.Id == id) ?? throw new Refusal();
        long count = Orders.Book(call, id, offer.Limit);
        // The discount applies to one purchase before multiplying. Three purchases of a row of 10
        // cost three discounted prices and bring 30 items.
        Exchange(call.Hero, offer.Currency, Pricing.Discounted(offer.FullPrice, offer.Discount) * count, offer.Item,
            offer.Count * count);
        Orders.Confirm(call, id, Message.Bought).Coins().Gold().Block().Honour().Points();
    }
}
