using Everfray.Net;

namespace Everfray.Data;

/// <summary>The potion shop of the bag, and the coin, gold, honour and paid tabs of the shop window.</summary>
public enum ShopType { HPShop = 1, Coin, Gold, RongYu, RMB }

/// <summary>The shops' offers. They come from the server with every player load, not from a file.</summary>
public sealed class ShopDBModel : AbstractDBModel<ShopDBModel, ShopEntity>
{
    public override string AddressableName => "Shop";

    /// <summary>The offers of each shop whose item exists.</summary>
    public Dictionary<ShopType, List<ShopEntity>> Shops { get; } = [];

    /// <summary>Every offer ever received, listed or not, by id.</summary>
    public Dictionary<int, ShopEntity> Shops2 { get; } = [];

    public List<ShopEntity> GetShop(ShopType shopType) => Shops.GetValueOrDefault(shopType) ?? [];

    public ShopEntity? GetShop(int id) => Shops2.GetValueOrDefault(id);

    public void LoadByServer(List<ShopEntity> shops)
    {
        UnLoadData();
        foreach (var offer in shops)
            Shops2[offer.Id] = offer;
        Stock(shops);
    }

    protected override void Init()
    {
        base.Init();
        Stock(GetList());
    }

    private void Stock(List<ShopEntity> offers)
    {
        Shops.Clear();
        foreach (var offer in offers)
        {
            var shop = Shops.GetOrAdd((ShopType)offer.type);
            if (itemCfgDBModel.Instance.Get(offer.BuyItmeId) is not null)
                shop.Add(offer);
        }
    }
}

/// <summary>An offer.</summary>
public sealed class ShopEntity : AbstractEntity
{
    [Column(1)] public int type { get; set; } // a ShopType
    [Column(2)] public int discount { get; set; } // the percentage of the price that is paid
    [Column(3)] public string Item { get; set; } = ""; // file form only: "id:count"
    [Column(4)] public int currency { get; set; } // 1 coins, 2 gold, 3 honour, 4 points
    [Column(5)] public int Price { get; set; }
    [Column(6)] public int Num { get; set; } // purchases a day; int.MaxValue for no limit

    public int BuyItmeId { get; set; }
    public int BuyItmeCount { get; set; }

    /// <summary>What one purchase costs.</summary>
    public long PriceToPay => discount < Pricing.FullPrice ? Pricing.Discounted(Price, discount) : Price;

    public override void Init()
    {
        if (Item.Length == 0)
            return;
        (BuyItmeId, BuyItmeCount) = ListCell.OptionalPair(Item) ?? (BuyItmeId, BuyItmeCount);
        BuyItmeCount = Math.Max(BuyItmeCount, 1);
        if (Num == -1)
            Num = int.MaxValue;
    }

    public void ReadData(KtBuffer req)
    {
        Id = req.ReadInt32();
        type = req.ReadInt32();
        discount = req.ReadInt32();
        BuyItmeId = req.ReadInt32();
        BuyItmeCount = req.ReadInt32();
        currency = req.ReadInt32();
        Price = req.ReadInt32();
        Num = req.ReadInt32();
    }

    /// <param name="ver">Unused: offers are the same in every save version.</param>
    public void WriteData(KtBuffer req, int ver = 0)
    {
        req.Write(Id);
        req.Write(type);
        req.Write(discount);
        req.Write(BuyItmeId);
        req.Write(BuyItmeCount);
        req.Write(currency);
        req.Write(Price);
        req.Write(Num);
    }
}
