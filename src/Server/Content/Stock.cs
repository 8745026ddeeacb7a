namespace Everfray.Server;

/// <summary>What the shop and the black market sell: server/stock.json.</summary>
internal sealed record Stock(Stock.Offer[] Shop, Stock.Lot[] BlackMarket, int[] BlackMarketDiscounts)
{
    public enum Currency
    {
        Coin = 1,
        Gold = 2,
        Honour = 3,
        Points = 4,
    }

    public static int ItemOf(Currency currency) => currency switch
    {
        Currency.Coin => SysBasicCfg.CoinId,
        Currency.Gold => SysBasicCfg.GoldId,
        Currency.Honour => SysBasicCfg.RongYuId,
        Currency.Points => SysBasicCfg.JiFenId,
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };

    /// <summary>
    /// A shop row. <paramref name="Discount"/> is the percentage paid, and <paramref name="Limit"/> is per day.
    /// </summary>
    public sealed record Offer(
        int Id, ShopType Tab, int Item, int Count, Currency Currency,
        int? Price = null, int Discount = Pricing.FullPrice, int Limit = int.MaxValue)
    {
        /// <summary>For one purchase, before the discount.</summary>
        public int FullPrice => Price ?? CoinValue(Item) * Count;
    }

    /// <summary>Something that the black market may draw.</summary>
    public sealed record Lot(int Weight, int Item, int Count, Currency Currency, int? Price = null, int FromLevel = 1)
    {
        public int UnitPrice => Price ?? CoinValue(Item);
    }

    private static int CoinValue(int itemId) =>
        itemCfgDBModel.Instance.Get(itemId) is { price: > 0 } item
            ? item.price
            : throw new InvalidDataException($"Item {itemId} has no price.");
}
