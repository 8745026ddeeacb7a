using System.Diagnostics;

namespace Everfray.Bench;

/// <summary>From the start of the real executable, on an empty data folder, until the display shows its first picture.</summary>
internal static class StartUp
{
    private const int Starts = 5;

    public static void Run()
    {
        using var twin = TestGame.AtTitle();
        Screen.Resize(540, Displays.Ordinary);
        var floor = new Timings(Enumerable.Range(0, Starts).Select(_ => StartEmpty()));
        var game = new Timings(Enumerable.Range(0, Starts).Select(_ => StartGame(twin)));
        Report.Line(
            "start to the drawn sign-in screen", $"{game.Median / 1000:F2} s (floor {floor.Median / 1000:F2}, target 1.2)");
    }

    private static double StartEmpty()
    {
        using var display = Displays.ForWindow(Displays.Ordinary);
        var watch = Stopwatch.StartNew();
        using var program = Programs.Empty(display);
        return UntilDrawn(display, watch);
    }

    private static double StartGame(TestGame twin)
    {
        using var data = new TempFolder();
        using var display = Displays.ForWindow(Displays.Ordinary);
        var watch = Stopwatch.StartNew();
        using var program = Programs.Game(display, data.Path);
        double taken = UntilDrawn(display, watch);

        // The picture might have been an error screen.
        display.TakeWindow();
        display.Await(twin.Root<Login>().Child("announcement/注册按钮"));
        return taken;
    }

    // The display and a new window are black. A third of the way down, any row crosses the window and misses the cursor.
    private static double UntilDrawn(VirtualDisplay display, Stopwatch watch)
    {
        using var screen = File.OpenHandle(display.ScreenFile, share: FileShare.ReadWrite);
        byte[] row = new byte[8192];
        do
        {
            if (watch.Elapsed > ChildProcess.Patience)
                throw new TimeoutException("The program never drew.");
            Thread.Sleep(2);
            RandomAccess.Read(screen, row, RandomAccess.GetLength(screen) / 3);
        }
        while (!row.AsSpan().ContainsAnyExcept((byte)0));
        return watch.Elapsed.TotalMilliseconds;
    }
}
