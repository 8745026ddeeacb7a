using System.Diagnostics;

namespace Everfray.Bench;

/// <summary>How much faster than real time the fight runs when nothing is drawn, server included.</summary>
internal static class HeadlessSpeed
{
    private static readonly TimeSpan Fought = TimeSpan.FromHours(1);

    public static void Run()
    {
        using var game = new BenchGame();
        var watch = Stopwatch.StartNew();
        game.Run(Fought);
        Report.Line("headless fight, server included", $"{Fought / watch.Elapsed:F0} times real time (target 300)");
    }
}
