namespace Everfray.Model;

/// <summary>One offer of the black market.</summary>
public sealed class HeiShiShopEntity : IWireRecord
{
    public static int MinWireSize => 28;

    public int itemId { get; set; }
    public int itemCount { get; set; }

    /// <summary>The share of the full price to pay, in per cent.</summary>
    public int disCount { get; set; }

    /// <summary>The quantity that the offer sells.</summary>
    public int num { get; set; }

    /// <summary>1 coins, 2 gold, 3 honour, 4 blacksmith points.</summary>
    public int monenyType { get; set; }

    /// <summary>The full price of one unit.</summary>
    public int price { get; set; }

    public int isBuy { get; set; }

    public bool IsDiscounted => disCount < Pricing.FullPrice;

    public long FullPrice => (long)price * num;

    /// <summary>What the whole offer costs.</summary>
    public long PriceToPay => IsDiscounted ? Pricing.Discounted(price, disCount, num) : FullPrice;

    public void ReadData(KtBuffer buffer)
    {
        itemId = buffer.ReadInt32();
        itemCount = buffer.ReadInt32();
        disCount = buffer.ReadInt32();
        num = buffer.ReadInt32();
        monenyType = buffer.ReadInt32();
        price = buffer.ReadInt32();
        isBuy = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer)
    {
        buffer.Write(itemId);
        buffer.Write(itemCount);
        buffer.Write(disCount);
        buffer.Write(num);
        buffer.Write(monenyType);
        buffer.Write(price);
        buffer.Write(isBuy);
    }
}
