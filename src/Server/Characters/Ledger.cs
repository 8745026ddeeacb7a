namespace Everfray.Server;

/// <summary>What the server keeps about a character beside the record that the client gets.</summary>
internal sealed class Ledger
{
    public long LastPieceId { get; set; }

    public int Renames { get; set; }

    public DateTime? DeletionAsked { get; set; }

    public HashSet<string> UsedGiftCodes { get; set; } = [];

    /// <summary>The day number to which the two daily tallies belong.</summary>
    public int Day { get; set; }

    public Dictionary<int, int> BoughtToday { get; set; } = [];

    public Dictionary<int, int> CraftedToday { get; set; } = [];

    public int MarketDay { get; set; }

    public List<MarketOffer> Market { get; set; } = [];

    /// <summary>The last re-roll of each piece that has not been kept yet.</summary>
    public Dictionary<long, EquipLine[]> Previews { get; set; } = [];

    public RuneOffer? RuneOffer { get; set; }

    public DateTime LastSeen { get; set; }

    /// <summary>Time away that no offline award has paid for yet.</summary>
    public double SecondsAway { get; set; }

    public Pace Pace { get; set; } = new();

    public OfflinePay? Unclaimed { get; set; }

    public Fights Fights { get; set; } = new();
}

/// <summary>One of the black market's six offers. <paramref name="Discount"/> is the percentage paid.</summary>
internal sealed record MarketOffer(int Item, int Count, Stock.Currency Currency, int Price, int Discount, bool IsSold);

/// <summary>The rune that a re-roll offers for a slot.</summary>
internal sealed record RuneOffer(int Slot, int Rune);

/// <summary>The part of an offline award that waits for the player to claim it, plain or doubled.</summary>
internal sealed record OfflinePay(int Exp, long Coins);
