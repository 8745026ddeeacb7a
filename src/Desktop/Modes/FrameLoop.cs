using System.Diagnostics;

namespace Everfray.Desktop;

/// <summary>Takes input, steps and draws at the game's frame rate, and sleeps between.</summary>
public static class FrameLoop
{
    /// <summary>Returns when the game quits or <paramref name="mustStop"/> says so.</summary>
    public static void Run(GameWindow window, Func<bool> mustStop)
    {
        var stepper = new FrameStepper(TimeProvider.System);
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!Device.IsQuitRequested && !mustStop())
        {
            window.HandleEvents();
            stepper.Step();
            Faults.Guard(window, static window => window.Draw());

            // Frames keep to a grid, so that oversleeping does not slow the rate; a late frame moves the grid.
            due += TimeSpan.FromSeconds(1.0 / Device.TargetFrameRate);
            var rest = due - clock.Elapsed;
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
            else
                due = clock.Elapsed;
        }
    }
}
