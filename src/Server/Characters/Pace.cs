namespace Everfray.Server;

/// <summary>How fast a hero has lately been killing on its stage, deaths included. Offline earnings go on at this pace.</summary>
internal sealed class Pace
{
    /// <summary>Both sums are halved at this many kills, so that the measure follows a hero who grows stronger.</summary>
    private const int Memory = 60;

    /// <summary>The default pace weighs as much as this many measured kills.</summary>
    private const int Prior = 2;

    public DateTime LastFightEnd { get; set; }

    public double Kills { get; set; }

    public double Seconds { get; set; }

    public void CountKill(DateTime now, Rules.OfflineNumbers rules) => CountFight(kills: 1, now, rules);

    /// <summary>
    /// A hero who cannot win here must not earn at the default pace. After a first kill, deaths show in the time between kills
    /// and are not counted by themselves, since their notice does not tell the stage from the tower or the arena.
    /// </summary>
    public void CountDeath(DateTime now, Rules.OfflineNumbers rules)
    {
        if (Kills == 0)
            CountFight(kills: 0, now, rules);
    }

    public double SecondsPerKill(Rules.OfflineNumbers rules) =>
        Math.Max(rules.LeastSecondsPerKill, (Seconds + Prior * rules.DefaultSecondsPerKill) / (Kills + Prior));

    private void CountFight(int kills, DateTime now, Rules.OfflineNumbers rules)
    {
        double interval = (now - LastFightEnd).TotalSeconds;
        LastFightEnd = now;
        if (interval < 0 || interval >= rules.LeastSeconds)
            return;

        (Kills, Seconds) = (Kills + kills, Seconds + interval);
        if (Kills >= Memory)
            (Kills, Seconds) = (Kills / 2, Seconds / 2);
    }
}
