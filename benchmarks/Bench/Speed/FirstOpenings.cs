/*
 * Opens the windows of the tour one by one in a veteran's game and reports the slowest. The floor,
 * frames that only redraw the whole screen, is timed before the game starts. Open closes each
 * window after its timing, so that the next starts without it.
 */
namespace Everfray.Bench;

/// <summary>The work from the call that opens a window for the first time until it is drawn with the server's answers.</summary>
internal static class FirstOpenings
{
    private const int Named = 3;

    public static void Run()
    {
        using var shown = new ShownWindow(Displays.Ordinary);
        var floor = Timings.Repeat(100, () => shown.Frame(Screen.DamageAll));
        using var game = Veteran.Start();
        shown.Frame(game.Step);

        // The list runs each Open just once; reading the query again would time windows already
        // opened.
        var openings = WindowTour.Windows().Select(window => (window.GetType().Name, Time: Open(window))).ToList();
        var slowest = openings.OrderByDescending(opening => opening.Time).Take(Named).ToList();
        string names = string.Join(", ", slowest.Select(opening => $"{opening.Name} {opening.Time:F0}"));
        Report.Line(
            $"slowest first opening of {openings.Count} windows",
            $"{slowest[0].Time:F0} ms ({names}; floor {floor.Median:F1}, target 50)");

        double Open(Component window)
        {
            // Fetched before the timer starts, so that only the opening counts.
            var open = WindowTour.Opener(window);
            double time = Timings.Of(() => shown.Frame(() =>
            {
                open();
                game.Settle();
            }));
            // A window that stayed shut would pass for a fast one, so the run stops.
            if (!window.IsRunning)
                throw new InvalidOperationException($"{window.GetType().Name} did not open. {game.Toast}");
            WindowTour.CloseAll();
            shown.Frame(game.Settle);
            return time;
        }
    }
}
