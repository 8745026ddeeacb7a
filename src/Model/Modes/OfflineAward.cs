namespace Everfray.Model;

/// <summary>What the hero earned while the player was away.</summary>
public sealed class OfflineAward
{
    /// <summary>The time credited, in seconds.</summary>
    public int time { get; set; }

    public int cion { get; set; }
    public int exp { get; set; }
    public int itemCount { get; set; }

    // The coins and the experience again, not cut to 32 bits.
    public long cion2 { get; set; }
    public long exp2 { get; set; }

    // Counts by item id, by equipment quality, and by the id of the boss or monster killed.
    public Dictionary<int, int> Items { get; } = [];
    public Dictionary<int, int> Equips { get; } = [];
    public Dictionary<int, int> Bosss { get; } = [];
    public Dictionary<int, int> Monsters { get; } = [];

    private Dictionary<int, int>[] Tallies => [Items, Equips, Bosss, Monsters];

    public void ReadData(KtBuffer buffer)
    {
        time = buffer.ReadInt32();
        cion = buffer.ReadInt32();
        exp = buffer.ReadInt32();
        itemCount = buffer.ReadInt32();
        foreach (var tally in Tallies)
            buffer.ReadMap(tally);
        cion2 = buffer.ReadInt64();
        exp2 = buffer.ReadInt64();
    }

    public void WriteData(KtBuffer buffer, int ver = SaveVersion.Latest)
    {
        buffer.Write(time);
        buffer.Write(cion);
        buffer.Write(exp);
        buffer.Write(itemCount);
        if (ver < SaveVersion.OfflineLoot)
            return;
        foreach (var tally in Tallies)
            buffer.WriteMap(tally);
        if (ver < SaveVersion.WideGains)
            return;
        buffer.Write(cion2);
        buffer.Write(exp2);
    }
}
