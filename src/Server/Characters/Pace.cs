namespace Everfray.Server;

/// <summary>How fast a hero has lately been killing on its stage, deaths included. Offline earnings go on at this pace.</summary>
internal sealed class Pace
{
    /// <summary>Both sums are halved at this many kills, so that the measure follows a hero who grows stronger.</summary>
    private const int Memory = 60;

    /// <summary>The default pace weighs as much as this many measured kills.</summary>
    private const int Prior = 2;

    public DateTime LastKill { get; set; }

    public double Kills { get; set; }

    public double Seconds { get; set; }

    public void CountKill(DateTime now, Rules.OfflineNumbers rules)
    {
        double interval = (now - LastKill).TotalSeconds;
        LastKill = now;
        if (interval < 0 || interval >= rules.LeastSeconds)
            return;

        (Kills, Seconds) = (Kills + 1, Seconds + interval);
        if (Kills >= Memory)
            (Kills, Seconds) = (Kills / 2, Seconds / 2);
    }

    public double SecondsPerKill(Rules.OfflineNumbers rules) =>
        Math.Max(rules.LeastSecondsPerKill, (Seconds + Prior * rules.DefaultSecondsPerKill) / (Kills + Prior));
}
