namespace Everfray.Model;

/// <summary>What work on runes costs and yields.</summary>
public static class RuneRules
{
    /// <summary>Loose runes are found, crafted and spent at this level.</summary>
    public const int FreshLevel = 1;

    /// <summary>Pieces of the slot's own item that one advance takes.</summary>
    public const int AdvanceItemCount = 1;

    /// <summary>Gold for taking a rune back to its first level.</summary>
    public const int ResetPrice = 100;

    public const int LowestMeltQuality = 4;

    private const int FirstAdvanceItemId = 100008;

    public static bool IsRune(int itemId) => itemCfgDBModel.Instance.Get(itemId)?.itemType == (int)ItemType.Fuwen;

    /// <summary>Ink for the step up from this level; null when the level has no row.</summary>
    public static int? InkCost(fuwenEntity rune, int level) => LevelRow(rune, level)?.need;

    public static bool HasNextLevel(fuwenEntity rune, int level) =>
        InkCost(rune, level) > 0 && LevelRow(rune, level + 1) is not null;

    /// <summary>The ink that went into reaching this level; null when the level has no row.</summary>
    public static int? InkSpent(fuwenEntity rune, int level) => LevelRow(rune, level)?.Resolve;

    public static int AdvanceItemId(int slot) => FirstAdvanceItemId + slot;

    /// <summary>The advance items of all eight slots.</summary>
    public static IEnumerable<int> AdvanceItemIds => Enumerable.Range(0, RoleEntity.RuneSlots).Select(AdvanceItemId);

    /// <summary>
    /// How many runes of an owned stack are dismantled: a locked stack always keeps one; none when a row is missing.
    /// </summary>
    public static int DismantleCount(FuWenEntity stack, bool keepOne) =>
        InkPerRune(stack) is null ? 0 : Spare(stack, keepOne || stack.isLock == 1);

    /// <summary>The ink that dismantling an owned stack gives.</summary>
    public static long DismantleYield(FuWenEntity stack, bool keepOne) =>
        DismantleCount(stack, keepOne) * (InkPerRune(stack) ?? 0);

    public static bool CanMelt(FuWenEntity stack) =>
        stack is { Level: 1, Row.RongJieItems.Count: > 0 }
        && itemCfgDBModel.Instance.Get(stack.itemId)?.quality >= LowestMeltQuality;

    /// <summary>How many runes of an owned stack are melted. The lock plays no part.</summary>
    public static int MeltCount(FuWenEntity stack, bool keepOne) => CanMelt(stack) ? Spare(stack, keepOne) : 0;

    /// <summary>The items, by id in order of first mention, from melting as many runes as each record counts.</summary>
    public static Dictionary<int, long> MeltYield(IEnumerable<FuWenEntity> melted)
    {
        Dictionary<int, long> items = [];
        foreach (var stack in melted.Where(CanMelt))
        {
            foreach (var (itemId, perRune) in stack.Row!.RongJieItems)
                items[itemId] = items.GetValueOrDefault(itemId) + (long)stack.itemCount * perRune;
        }
        return items;
    }

    private static fuwenLevelEntity? LevelRow(fuwenEntity rune, int level) =>
        fuwenLevelDBModel.Instance.Get(rune.leveltype, level);

    private static long? InkPerRune(FuWenEntity stack) =>
        stack.Row is { } rune ? (long)rune.Resolve + InkSpent(rune, stack.Level) : null;

    private static int Spare(FuWenEntity stack, bool keepOne) => Math.Max(0, stack.itemCount - (keepOne ? 1 : 0));
}
