namespace Everfray.Engine;

/// <summary>Shows part of a content larger than itself, moved by wheel or drag. Only what is in view is drawn.</summary>
public class ScrollView : Widget
{
    private const float Unbounded = 100_000;
    private const float ThumbThickness = 6;
    private const float ShortestThumb = 60;

    private static readonly SKColor ThumbColor = new(0xFF, 0xFF, 0xFF, 0x38);

    private float position;

    public ScrollView(Widget content)
    {
        Content = content;
        base.Add(content);
    }

    /// <summary>A row scrolls sideways, anything else up and down.</summary>
    public Widget Content { get; }

    /// <summary>False for a short list that only arranges its cells and lets the pointer through between them.</summary>
    public bool Scrolls { get; set; } = true;

    public float Position
    {
        get => Math.Min(position, Range);
        set => ChangeLook(ref position, Math.Clamp(value, 0, Range));
    }

    /// <summary>How far it can scroll, as last laid out.</summary>
    public float Range { get; private set; }

    internal bool IsSideways => Content is Row;

    internal override SKPoint ScrollOffset => IsSideways ? new(Position, 0) : new(0, Position);

    private protected override bool ClipsChildren => Scrolls;

    public override void Add(Widget child) => Content.Add(child);

    /// <summary>Scrolls no further than it takes to show a descendant whole.</summary>
    public void Reveal(Widget target)
    {
        Screen.UpdateLayout();
        var (view, wanted) = (Padding.Shrink(CanvasBounds), target.CanvasBounds);
        float before = IsSideways ? wanted.Left - view.Left : wanted.Top - view.Top;
        float beyond = IsSideways ? wanted.Right - view.Right : wanted.Bottom - view.Bottom;
        Position += Math.Min(before, Math.Max(beyond, 0));
    }

    private protected override SKSize MeasureContent(float availableWidth)
    {
        var wanted = Content.Measure(IsSideways && Scrolls ? Unbounded : availableWidth);
        return new SKSize(Math.Min(wanted.Width, availableWidth), wanted.Height);
    }

    private protected override void ArrangeContent(SKRect area)
    {
        float excess = IsSideways ? Content.Measure(Unbounded).Width - area.Width : Content.Measure(area.Width).Height - area.Height;
        Range = Scrolls && excess > 1 ? excess : 0;
        Content.Place(SKRect.Create(area.Location, area.Size + (IsSideways ? new SKSize(Range, 0) : new SKSize(0, Range))));
    }

    private protected override void DrawContent(Painter painter, SKRect area)
    {
        if (Range == 0)
        {
            base.DrawContent(painter, area);
            return;
        }

        int saved = painter.Clip(area);
        base.DrawContent(painter, area);
        painter.Canvas.RestoreToCount(saved);

        // Beside the content, not over it, unless the padding has left room.
        float view = IsSideways ? area.Width : area.Height;
        float length = Math.Max(view * view / (view + Range), ShortestThumb);
        float start = (view - length) * Position / Range;
        var thumb = IsSideways
            ? SKRect.Create(area.Left + start, area.Bottom + ThumbThickness - Padding.Bottom, length, ThumbThickness)
            : SKRect.Create(area.Right + ThumbThickness - Padding.Right, area.Top + start, ThumbThickness, length);
        painter.FillRounded(thumb, ThumbThickness / 2, ThumbColor);
    }
}
