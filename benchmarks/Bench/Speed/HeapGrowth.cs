using SkiaSharp;

namespace Everfray.Bench;

/// <summary>What stays on the managed heap after a working day of fighting, with every window opened each half hour.</summary>
internal static class HeapGrowth
{
    private const int Hours = 8;
    private const double SecondsBetweenTours = 30 * 60;

    public static void Run()
    {
        using var game = Veteran.Start();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Size.Width, Screen.Size.Height));

        // The first tour makes the cells and the glyphs that the windows then keep.
        Tour();
        long before = GC.GetTotalMemory(forceFullCollection: true);
        for (double seconds = 0; seconds < Hours * 3600; seconds += SecondsBetweenTours)
        {
            game.Run(SecondsBetweenTours);
            Tour();
        }

        long after = GC.GetTotalMemory(forceFullCollection: true);
        Report.Line(
            $"managed heap growth over {Hours} simulated hours",
            $"{(after - before) / 1e6:F1} MB (from {before / 1e6:F1}, target 5)");

        void Tour()
        {
            foreach (var window in WindowTour.Windows())
            {
                WindowTour.Opener(window)();
                game.Settle();
                Screen.DrawChanges(surface.Canvas);
                WindowTour.CloseAll();
                game.Settle();
                Screen.DrawChanges(surface.Canvas);
            }
        }
    }
}
