/*
 * Turns the reward cells of each world-boss row into dictionaries. The entity's Init parses the
 * text columns, so they must be filled before it runs; until then the dictionaries are empty. The
 * id and number lists are derived from those dictionaries on demand and are not stored.
 */
namespace Everfray.Data;

/// <summary>Time limits and rewards of the world bosses.</summary>
public sealed class MBossMapCfgDBModel : AbstractDBModel<MBossMapCfgDBModel, MBossMapCfgEntity>
{
    public override string AddressableName => "MBossMapCfg";
}

/// <summary>The world-boss map with the same id.</summary>
public sealed class MBossMapCfgEntity : AbstractEntity
{
    [Column(1)] public int LimitTime { get; set; } // seconds
    [Column(2)] public string Rank1lReward { get; set; } = "";
    [Column(3)] public string Rank2lReward { get; set; } = "";
    [Column(4)] public string Rank3lReward { get; set; } = "";
    [Column(5)] public string Rank4lReward { get; set; } = ""; // ranks 4 to 99
    [Column(6)] public string AttackReward { get; set; } = "";
    [Column(7)] public string KillReward { get; set; } = "";

    public Dictionary<int, int> Rank1lRewards { get; private set; } = [];
    public Dictionary<int, int> Rank2lRewards { get; private set; } = [];
    public Dictionary<int, int> Rank3lRewards { get; private set; } = [];
    public Dictionary<int, int> Rank4lRewards { get; private set; } = [];
    public Dictionary<int, int> AttackRewards { get; private set; } = [];
    public Dictionary<int, int> KillRewards { get; private set; } = [];

    /// <summary>
    /// Each read builds a new list, so changing that list leaves the dictionary as it was. Keys and
    /// Values enumerate in the same order, so index i here belongs to index i of Rank1lRewardNUms
    /// as long as the dictionary is unchanged between the two reads.
    /// </summary>
    public List<int> Rank1lRewardIds => [.. Rank1lRewards.Keys];
    public List<int> Rank1lRewardNUms => [.. Rank1lRewards.Values];
    public List<int> Rank2lRewardIds => [.. Rank2lRewards.Keys];
    public List<int> Rank2lRewardNUms => [.. Rank2lRewards.Values];
    public List<int> Rank3lRewardIds => [.. Rank3lRewards.Keys];
    public List<int> Rank3lRewardNUms => [.. Rank3lRewards.Values];
    public List<int> Rank4lRewardIds => [.. Rank4lRewards.Keys];
    public List<int> Rank4lRewardNUms => [.. Rank4lRewards.Values];
    public List<int> KillRewardIds => [.. KillRewards.Keys];
    public List<int> KillRewardNUms => [.. KillRewards.Values];

    public override void Init()
    {
        // Each dictionary is replaced and not added to, so a list taken before a second run keeps
        // the earlier rewards.
        Rank1lRewards = ListCell.Counts(Rank1lReward);
        Rank2lRewards = ListCell.Counts(Rank2lReward);
        Rank3lRewards = ListCell.Counts(Rank3lReward);
        Rank4lRewards = ListCell.Counts(Rank4lReward);
        AttackRewards = ListCell.Counts(AttackReward);
        KillRewards = ListCell.Counts(KillReward);
    }
}
