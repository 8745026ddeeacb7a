using SkiaSharp;

namespace Everfray.Bench;

/// <summary>Input, update, drawing and handing the pixels to the display, for the two busiest screens at two sizes.</summary>
internal static class FrameTimes
{
    private const int Frames = 1500;

    public static void Run()
    {
        Measure(Displays.Ordinary, target: 6);
        Measure(Displays.Large, target: 20);
    }

    private static void Measure(int height, int target)
    {
        using var window = new ShownWindow(height);
        var floor = Timings.Repeat(Frames / 5, () => window.Frame(Screen.DamageAll));

        using var game = Veteran.Start();
        Print("fight", Play(() => { }));

        game.OpenBag();
        var list = game.Root<UIBag>().List("道具框");
        Screen.UpdateLayout();
        var pointer = Screen.ToPixels(new SKPoint(list.CanvasBounds.MidX, list.CanvasBounds.MidY));
        float notches = 0;
        Print("full bag scrolling", Play(() =>
        {
            notches = list.Position <= 0 ? -0.4f : list.Position >= list.Range ? 0.4f : notches;
            Screen.Wheel(pointer.X, pointer.Y, notches);
        }));

        // The servers answer between the frames: in the real game they have a thread of their own.
        Timings Play(Action input) => new(Enumerable.Range(0, Frames).Select(_ =>
        {
            game.Host.Exchange();
            return Timings.Of(() => window.Frame(() =>
            {
                input();
                game.Step();
            }));
        }));

        void Print(string scene, Timings frames) => Report.Line(
            $"{scene} at {Screen.Size.Width} x {Screen.Size.Height}, 99th percentile",
            $"{frames.Percentile99:F1} ms (median {frames.Median:F1}, floor {floor.Percentile99:F1}, target {target})");
    }
}
