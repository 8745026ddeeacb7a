using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Everfray.Game.Tests;

/// <summary>An X server of the test's own, with a mouse, a keyboard and pixels to read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private string window = "";

    public VirtualDisplay(int width = 1200, int height = 2000)
    {
        string mode = $"{width}x{height}x24";
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", mode, "-fbdir", folder.Path]);
        Name = ":" + server.ReadLine();
    }

    public string Name { get; }

    /// <summary>Holds the pixels, after a header of big-endian numbers and a palette.</summary>
    public string ScreenFile => folder.File("Xvfb_screen0");

    /// <summary>Waits for the game's window, and puts it into the corner at the size at which <see cref="Screen"/> is.</summary>
    public void TakeWindow()
    {
        using var search = new ChildProcess("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Everfray$"], Name);
        window = search.ReadLine();
        Xdotool("windowmove", window, "0", "0", "windowfocus", window);
        FitWindow();
    }

    public void FitWindow() => Xdotool("windowsize", window, $"{Screen.Size.Width}", $"{Screen.Size.Height}");

    /// <summary>Takes the window off the screen, which is what a window manager does to minimise it.</summary>
    public void HideWindow() => Xdotool("windowunmap", "--sync", window);

    public void CloseWindow() => Xlib.RequestClose(Name, long.Parse(window));

    /// <summary>Presses and releases with no time between, then takes the pointer away so that nothing stays lit.</summary>
    public void Click(SKPoint pixel) =>
        Xdotool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "mousedown", "1", "mouseup", "1", "mousemove", "1", "1");

    /// <summary>Waits until the window shows the twin's widget, then clicks it in both.</summary>
    public void ClickWith<T>(TestGame twin, string path) where T : Window<T>
    {
        var widget = twin.Root<T>().Child(path);
        Await(widget);
        Click(TestGame.Aim(widget));
        twin.Click(widget);
    }

    public void Type(string text) => Xdotool("type", text);

    /// <summary>Waits until the window shows the widget pixel for pixel as the game in this process draws it.</summary>
    public void Await(Widget widget)
    {
        using var image = HeadlessHost.Render(Screen.Size.Width, Screen.Size.Height);
        using var expected = SKBitmap.FromImage(image);
        var area = SKRectI.Round(Screen.ToPixels(widget.CanvasBounds));
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            using var actual = Capture();
            if (AreAlike(expected, actual, area))
                return;
            if (waited.Elapsed > ChildProcess.Patience)
                Assert.Fail($"The window never showed {widget}; see {Save("never-shown")}.");
        }
    }

    public string Save(string name)
    {
        using var pixels = Capture();
        using var image = SKImage.FromBitmap(pixels);
        using var shown = image.Subset(SKRectI.Create(Screen.Size));
        return TestGame.SavePicture(shown, "window", name);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    private static bool AreAlike(SKBitmap expected, SKBitmap actual, SKRectI area) =>
        Enumerable.Range(area.Top, area.Height).All(y => Enumerable.Range(area.Left, area.Width)
            .All(x => expected.GetPixel(x, y).WithAlpha(0) == actual.GetPixel(x, y).WithAlpha(0)));

    private SKBitmap Capture()
    {
        const int WidthAt = 16, HeightAt = 20;
        byte[] dump = File.ReadAllBytes(ScreenFile);
        var bitmap = new SKBitmap(
            BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(WidthAt)),
            BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(HeightAt)),
            SKColorType.Bgra8888,
            SKAlphaType.Opaque);
        dump.AsSpan(^bitmap.ByteCount..).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    private void Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, Name);
        Assert.Equal((0, ""), tool.Finish());
    }
}
