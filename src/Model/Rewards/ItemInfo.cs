/*
 * Holds a reward's type, item id and quantity and moves them between memory, a buffer and text.
 * The buffer carries three integers in a fixed order, so ReadData and WriteData must change
 * together. Text goes through initByString, which serves both the text constructor and the text
 * valueOf.
 */
namespace Everfray.Model;

/// <summary>A reward of one kind, id and quantity; as text, the three numbers joined by "_".</summary>
public sealed class ItemInfo
{
    public ItemInfo()
    {
    }

    public ItemInfo(int type, int itemId, int quantity) => (itemType, this.itemId, this.quantity) = (type, itemId, quantity);

    /// <summary>
    /// The parse result is dropped here: null or malformed text leaves all three numbers at 0,
    /// where valueOf returns null.
    /// </summary>
    public ItemInfo(string? text) => initByString(text);

    public int itemType { get; set; }
    public int itemId { get; set; }
    public int quantity { get; set; }

    public int getType() => itemType;
    public void setType(int value) => itemType = value;
    public int getItemId() => itemId;
    public void setItemId(int value) => itemId = value;
    public int getQuantity() => quantity;
    public void setQuantity(int value) => quantity = value;

    public void ReadData(KtBuffer buffer)
    {
        itemType = buffer.ReadInt32();
        itemId = buffer.ReadInt32();
        quantity = buffer.ReadInt32();
    }

    public void WriteData(KtBuffer buffer)
    {
        buffer.Write(itemType);
        buffer.Write(itemId);
        buffer.Write(quantity);
    }

    public static ItemInfo valueOf(int type, int itemId, int quantity) => new(type, itemId, quantity);

    public static ItemInfo? valueOf(string? text)
    {
        var info = new ItemInfo();
        return info.initByString(text) ? info : null;
    }

    /// <summary>False, with nothing changed, unless the text starts with three numbers.</summary>
    public bool initByString(string? text)
    {
        // "2_1001_5" gives type 2, id 1001 and quantity 5; parts after the third are ignored.
        // Parsing fills a separate array, so a bad third part can't leave the first two assigned.
        if (!RewardText.TryParseNumbers(text?.Split('_'), 3, out var numbers))
            return false;
        (itemType, itemId, quantity) = (numbers[0], numbers[1], numbers[2]);
        return true;
    }

    public ItemInfo clone() => new(itemType, itemId, quantity);

    public override string ToString() => "itemType_itemId_quantity";
}
