namespace Everfray.Server;

/// <summary>
/// Rolls the drop cells of monsters and packs. Every piece of a cell is rolled on its own, its chance in 1/10000.
/// </summary>
internal sealed class Drops
{
    private readonly Dictionary<string, int[][]> parsed = [];

    public IEnumerable<(int Id, int Count)> Roll(MonsterCfgEntity monster, bool hasMonthCard) =>
        Singles(monster.dropItems).Concat(Groups(monster.RandomdropItems))
            .Concat(Groups(hasMonthCard ? monster.mooncarddrop : ""));

    public IEnumerable<(int Id, int Count)> Open(itemCfgEntity pack) =>
        ListCell.Pairs(pack.containEquip).Concat(ListCell.Pairs(pack.containItem))
            .Concat(Singles(pack.dropItems)).Concat(Groups(pack.RandomdropItems));

    /// <summary>"id:count:chance|...".</summary>
    private IEnumerable<(int Id, int Count)> Singles(string cell) => Hits(cell).Select(piece => (piece[0], piece[1]));

    /// <summary>"group:chance|...". A hit gives one entry of the drop group, each as likely as any other.</summary>
    private IEnumerable<(int Id, int Count)> Groups(string cell) => Hits(cell).Select(piece =>
    {
        var group = DropCfgDBModel.Instance.Get(piece[0])
            ?? throw new InvalidDataException($"There is no drop group {piece[0]}.");
        var entry = Dice.Pick<MonsterDropItem>([.. group.Items, .. group.Equips, .. group.FuWens]);
        return (entry.Id, entry.Count);
    });

    private IEnumerable<int[]> Hits(string cell)
    {
        if (!parsed.TryGetValue(cell, out var pieces))
            parsed[cell] = pieces = [.. ListCell.Pieces(cell).Select(piece => ListCell.Ints(piece, ':').ToArray())];
        return pieces.Where(piece => Dice.Chance(piece[^1]));
    }
}
