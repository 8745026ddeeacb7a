namespace Everfray.Server;

/// <summary>
/// The fights that a character has open. A reward closes its fight in the transaction that pays it, so none pays twice.
/// They outlast a reconnect, as the client's battle does, and end when the game is started anew.
/// </summary>
internal sealed class Fights
{
    /// <summary>The stages whose boss was summoned and has not been fought to the end.</summary>
    public HashSet<int> Summoned { get; set; } = [];

    /// <summary>The latest kills on a challenge map, oldest first.</summary>
    public List<int> ChallengeKills { get; set; } = [];

    /// <summary>Paid redraws in the present skill pick.</summary>
    public int Redraws { get; set; }

    public int? ArenaOpponent { get; set; }

    public BossFight? WorldBoss { get; set; }

    /// <summary>When an item of each type was last used in a fight.</summary>
    public Dictionary<int, DateTime> ItemUses { get; set; } = [];
}

/// <summary>One go at a world boss.</summary>
internal sealed record BossFight(int MapId, int Instance, DateTime Ends, bool HasHit, bool HasSlain);
