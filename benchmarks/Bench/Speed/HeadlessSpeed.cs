namespace Everfray.Bench;

/// <summary>How much faster than real time a veteran's fight runs when nothing is drawn, server included.</summary>
internal static class HeadlessSpeed
{
    private static readonly TimeSpan Fought = TimeSpan.FromHours(1);

    public static void Run()
    {
        using var game = Veteran.Start();
        double taken = Timings.Of(() => game.Run(Fought.TotalSeconds));
        Report.Line("headless fight, server included", $"{Fought.TotalMilliseconds / taken:F0} times real time (target 300)");
    }
}
