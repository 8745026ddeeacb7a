namespace Everfray.Server;

/// <summary>One life of a world boss, as it is stored.</summary>
internal sealed class WorldBoss
{
    public int MapId { get; init; }

    /// <summary>Counts the lives of this map's boss, from 1.</summary>
    public int Instance { get; init; }

    public long MaxHp { get; init; }

    public long Hp { get; set; }

    public DateTime? Fell { get; set; }

    /// <summary>The damage list, highest first.</summary>
    public List<SyncData> Ranking { get; set; } = [];

    /// <summary>The attacks that computer heroes have yet to make, earliest first.</summary>
    public List<PlannedAttack> Planned { get; set; } = [];

    public void TakeDamage(int heroId, string name, long damage, DateTime when)
    {
        damage = Math.Min(damage, Hp);
        if (Ranking.Find(row => row.TribeInstID == heroId) is not { } dealt)
            Ranking.Add(dealt = new SyncData { TribeInstID = heroId });
        (dealt.Name, dealt.Value) = (name, dealt.Value + damage);
        Ranking = [.. Ranking.OrderByDescending(row => row.Value)];

        Hp -= damage;
        if (Hp == 0)
            (Fell, Planned) = (when, []);
    }

    internal sealed record PlannedAttack(int HeroId, string Name, long Damage, DateTime When);
}
