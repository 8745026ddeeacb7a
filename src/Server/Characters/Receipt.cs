namespace Everfray.Server;

/// <summary>What one request gave to a character and took from it. The reward block is written from this.</summary>
internal sealed class Receipt
{
    private readonly OrderedDictionary<int, long> gains = [];

    /// <summary>
    /// The quest points are always listed, because the daily reset empties them with no reply of its own to say so.
    /// </summary>
    public HashSet<int> Stacks { get; } = [SysBasicCfg.QuestDayId, SysBasicCfg.QuestWeekId];

    public HashSet<FuWenEntity> Runes { get; } = [];

    public List<EquipEntity> Pieces { get; } = [];

    public long Exp { get; set; }

    /// <summary>Item, rune or equipment id and count, in the order gained, cut to the 32 bits that a pop-up takes.</summary>
    public KeyValuePair<int, int>[] ShownGains => [.. gains.Select(gain => KeyValuePair.Create(gain.Key, Narrow(gain.Value)))];

    public static int Narrow(long amount) => (int)Math.Min(amount, int.MaxValue);

    public void Gain(int id, long count) => gains[id] = gains.GetValueOrDefault(id) + count;

    public MapRewardNet ToBlock(Character hero)
    {
        long coins = gains.GetValueOrDefault(SysBasicCfg.CoinId);
        var block = new MapRewardNet
        {
            coin = hero.Data.GetCoin(),
            gold = hero.Data.GetGold(),
            exp = hero.Role.exp,
            addCoin = Narrow(coins),
            addCoin2 = coins,
            addGold = Narrow(gains.GetValueOrDefault(SysBasicCfg.GoldId)),
            addExp = Narrow(Exp),
            addExp2 = Exp,
        };
        block.EquipEntitys.AddRange(Pieces);
        block.Items.AddRange(Stacks.Select(hero.Data.getItemByItemId).OfType<ItemEntity>());
        block.FuWens.AddRange(Runes);
        return block;
    }
}
