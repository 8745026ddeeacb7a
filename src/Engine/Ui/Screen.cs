namespace Everfray.Engine;

/// <summary>The canvas of 1080 × 1920 units inside the window, and the panels that show on it.</summary>
public static partial class Screen
{
    public static readonly SKRect Canvas = SKRect.Create(1080, 1920);

    private static readonly List<UiPanel> Showing = [];

    static Screen()
    {
        // Until it is told to look at the processor, Skia draws with the slowest instructions that it has.
        SKGraphics.Init();
        World.AddSystem(FramePhase.Late, StepInput);
        RunState.OnReset(() =>
        {
            Showing.Clear();
            (Pointer, Focus, ButtonClicked) = (new Pointer(), null, null);
            DamageAll();
        });
    }

    /// <summary>The window, in pixels.</summary>
    public static SKSizeI Size { get; private set; } = new(540, 960);

    /// <summary>The part of the window, in pixels, that nothing of the system covers. A desktop window has no notch.</summary>
    public static SKRectI SafeArea => SKRectI.Create(Size);

    /// <summary>Pixels a unit. It follows the window's height, unless the window is too narrow for that.</summary>
    public static float Scale => Math.Min(Size.Height / Canvas.Height, Size.Width / Canvas.Width);

    /// <summary>From the bottom up.</summary>
    public static IReadOnlyList<UiPanel> Panels => Showing;

    /// <summary>The panels that can be seen: those from the topmost that covers the canvas upwards.</summary>
    public static IEnumerable<UiPanel> Uncovered => Showing.Skip(Showing.FindLastIndex(panel => panel.CoversCanvas));

    private static SKPoint Origin =>
        new(MathF.Round((Size.Width - (Canvas.Width * Scale)) / 2), MathF.Round((Size.Height - (Canvas.Height * Scale)) / 2));

    public static void Resize(int width, int height)
    {
        Size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        DamageAll();
    }

    public static SKPoint ToPixels(SKPoint units) => Origin + new SKPoint(units.X * Scale, units.Y * Scale);

    public static SKRect ToPixels(SKRect units) =>
        SKRect.Create(ToPixels(units.Location), new SKSize(units.Width * Scale, units.Height * Scale));

    /// <summary>Brings the bounds of every widget that can be seen up to date.</summary>
    public static void UpdateLayout()
    {
        foreach (var panel in Uncovered)
            panel.Root.Place(Canvas);
    }

    /// <summary>The topmost widget at a point of the canvas.</summary>
    public static Widget? HitTest(SKPoint units)
    {
        UpdateLayout();
        return Uncovered.Reverse().Select(panel => panel.Root.HitTest(units)).FirstOrDefault(hit => hit is not null);
    }

    internal static void Show(UiPanel panel)
    {
        Showing.Remove(panel);
        Showing.Insert(Showing.FindLastIndex(other => other.Layer <= panel.Layer) + 1, panel);
        DamageAll();
    }

    internal static void Hide(UiPanel panel)
    {
        Showing.Remove(panel);
        DamageAll();
    }

    private static SKPoint ToUnits(float x, float y) => new((x - Origin.X) / Scale, (y - Origin.Y) / Scale);
}
