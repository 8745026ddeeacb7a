namespace Everfray.Data;

public enum MonsterDropItemTypeEnum { None, Item, Equip, FuWen }

/// <summary>An entry of a drop list.</summary>
public sealed class MonsterDropItem
{
    public int Id { get; set; }
    public int Count { get; set; }
    public MonsterDropItemTypeEnum MonsterDropItemType { get; set; }
}

/// <summary>An entry of a weighted list.</summary>
public sealed class MonsterDropItemGroup
{
    public int GroupId { get; set; }

    /// <summary>The running total of the weights, this entry's included.</summary>
    public int Weight { get; set; }

    internal static List<MonsterDropItemGroup> Accumulate(IEnumerable<(int Id, int Weight)> entries)
    {
        int total = 0;
        return [.. entries.Select(entry => new MonsterDropItemGroup { GroupId = entry.Id, Weight = total += entry.Weight })];
    }
}
