using System.Numerics;

namespace Everfray.Server;

// Currencies, items and runes. Every change goes through here, which keeps the receipt true and the counts in range.
internal sealed partial class Character
{
    /// <summary>Far above anything that can be earned, and far enough below 2^63 that no sum of amounts can wrap.</summary>
    private const long MostCurrency = 1_000_000_000_000_000;

    public long Count(int itemId) => long.CreateSaturating(Data.GetOwnedCount(itemId));

    public int CountRunes(int runeId, int level) => Data.getFuWenByItemId(runeId, level)?.itemCount ?? 0;

    /// <summary>How many more of an item the hero can hold. Several replies carry the count of a stack in 32 bits.</summary>
    public long RoomFor(int itemId) => Math.Max(0, (IsCurrency(itemId) ? MostCurrency : int.MaxValue) - Count(itemId));

    /// <summary>Takes the amount, or refuses the request.</summary>
    public void Spend(int itemId, long count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Refusal.Unless(Count(itemId) >= count, Message.NotEnough, itemCfgDBModel.Instance.Get(itemId));
        if (count == 0)
            return;

        if (RuneRules.IsRune(itemId))
        {
            SpendRunes(itemId, RuneRules.FreshLevel, (int)count);
            return;
        }

        player.consumeTools(itemId, (ulong)count);
        Receipt.Stacks.Add(itemId);
    }

    public void SpendCoins(long coins) => Spend(SysBasicCfg.CoinId, coins);

    public void SpendGold(long gold) => Spend(SysBasicCfg.GoldId, gold);

    public void SpendRunes(int runeId, int level, int count) =>
        Receipt.Runes.Add(player.consumeFuWen(runeId, count, level) ?? throw new Refusal(Message.NoSuchRune));

    /// <summary>Gives items, runes or equipment by id. A reward is never lost to a full bag, which may overflow.</summary>
    public void Give(int id, long count)
    {
        if (equipCfgDBModel.Instance.Get(id) is { } row)
        {
            for (int i = 0; i < count; i++)
                Keep(MakePiece(row));
            return;
        }

        count = Math.Min(count, RoomFor(id));
        if (count <= 0)
            return;

        if (RuneRules.IsRune(id))
            GiveRunes(id, RuneRules.FreshLevel, (int)count);
        else if (player.AddItem(id, (ulong)count) is not null)
            Receipt.Stacks.Add(id);
        else
            throw new InvalidDataException($"There is no item {id}.");
        Receipt.Gain(id, count);
    }

    public void Give<T>(IEnumerable<KeyValuePair<int, T>> goods) where T : IBinaryInteger<T>
    {
        foreach (var (id, count) in goods)
            Give(id, long.CreateChecked(count));
    }

    public void GiveRunes(int runeId, int level, int count) => Receipt.Runes.Add(player.increaseFuWen(runeId, count, level));

    private static bool IsCurrency(int itemId) => itemCfgDBModel.Instance.Get(itemId)?.itemType > PlayerData.LastBagItemType;
}
