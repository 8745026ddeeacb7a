namespace Everfray.Model;

/// <summary>A list of rewards, one entry per type and id. As text: "type_id_count" entries joined by commas.</summary>
public sealed partial class AwardItems
{
    private const int PlainParts = 3;
    private const int PartsWithExtras = 6;

    public List<Item> awardItems { get; } = [];

    /// <summary>Null when the text holds no reward.</summary>
    public static AwardItems? valueOf(string? info)
    {
        var awards = new AwardItems();
        return awards.initByString(info) ? awards : null;
    }

    public bool hasAwardItem() => awardItems.Count > 0;

    public List<Item> getAwardItems() => awardItems;

    public List<ItemInfo> getAwardItemInfos() => awardItems.ConvertAll(item => new ItemInfo(item.type, item.id, item.count));

    /// <summary>An entry of the same type and id takes the count, and the item's extras are lost.</summary>
    public AwardItems addItem(Item item)
    {
        if (Find(item.type, item.id) is { } held)
            held.addCount(item.count);
        else
            awardItems.Add(item);
        return this;
    }

    public AwardItems addItem(int itemType, int itemId, int count) => addItem(new Item(itemId, count) { type = itemType });

    public AwardItems addItem(ItemInfo itemInfo) => addItem(itemInfo.itemType, itemInfo.itemId, itemInfo.quantity);

    public AwardItems addEquip(int itemType, int itemId, int count, int godlyRatio, bool isFullAttr, int punchSize) =>
        addItem(new Item(itemId, count)
        {
            type = itemType,
            godlyRatio = godlyRatio,
            isFullAttr = isFullAttr,
            punchSize = punchSize,
        });

    public AwardItems addItemInfos(IEnumerable<ItemInfo> itemInfos)
    {
        foreach (var itemInfo in itemInfos)
            addItem(itemInfo);
        return this;
    }

    public AwardItems appendAward(AwardItems? awards) => addItemInfos(awards?.getAwardItemInfos() ?? []);

    /// <summary>A missing entry is added with a count of 0.</summary>
    public Item getItem(int type, int itemId) => Find(type, itemId) ?? addItem(type, itemId, 0).awardItems[^1];

    public AwardItems clone()
    {
        var copy = new AwardItems();
        copy.awardItems.AddRange(awardItems.Select(item => item.clone()));
        return copy;
    }

    /// <summary>Adds the text's entries, skipping malformed ones, and tells whether the list then holds any.</summary>
    public bool initByString(string? info)
    {
        if (info is null or "" or "0" or "none")
            return false;
        foreach (var parts in info.Split(',').Select(entry => entry.Split('_')))
        {
            var hasExtras = parts.Length >= PartsWithExtras;
            if (!RewardText.TryParseNumbers(parts, hasExtras ? PartsWithExtras : PlainParts, out var numbers))
                continue;
            if (hasExtras)
                addEquip(numbers[0], numbers[1], numbers[2], numbers[3], isFullAttr: numbers[5] > 0, punchSize: numbers[4]);
            else
                addItem(numbers[0], numbers[1], numbers[2]);
        }
        return hasAwardItem();
    }

    public string toDbString() => string.Join(',', awardItems);

    public override string ToString() => toDbString();

    private Item? Find(int type, int itemId) => awardItems.Find(item => item.type == type && item.id == itemId);
}
