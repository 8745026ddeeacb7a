namespace Everfray.Engine;

// Sizes are canvas units. Layout is lazy: it runs when something is drawn or hit, and only for what changed.
public partial class Widget
{
    private (float Width, SKSize Size)? measured;
    private (float Width, SKSize Size)? measuredBefore;
    private bool isArranged;

    public Length Width { get; set => ChangeLayout(ref field, value); }

    public Length Height { get; set => ChangeLayout(ref field, value); }

    public float MinHeight { get; set; }

    public float MaxHeight { get; set; } = float.PositiveInfinity;

    public Edges Margin { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where it sits in room wider than itself. Without one it stretches, or is centred if its width is fixed.</summary>
    public Alignment? Horizontal { get; set; }

    public Alignment? Vertical { get; set; }

    public bool HoldsItsPlace { get; set; }

    /// <summary>Relative to the parent.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>On the canvas, as last laid out.</summary>
    public SKRect CanvasBounds =>
        Parent is null ? Bounds : SKRect.Create(Parent.CanvasBounds.Location + Bounds.Location - Parent.ScrollOffset, Bounds.Size);

    internal bool TakesRoom => IsPresent || HoldsItsPlace;

    internal virtual SKPoint ScrollOffset => default;

    /// <summary>The size it wants when it may be that wide, margins included.</summary>
    internal SKSize Measure(float availableWidth)
    {
        if (measuredBefore?.Width == availableWidth)
            (measured, measuredBefore) = (measuredBefore, measured);
        if (measured?.Width == availableWidth)
            return measured.Value.Size;

        float inner = (Width.Units ?? (availableWidth - Margin.Across)) - Padding.Across;
        var content = Width.IsFixed && Height.IsFixed ? default : MeasureContent(Math.Max(inner, 0));
        var size = new SKSize(
            (Width.Units ?? (content.Width + Padding.Across)) + Margin.Across,
            (Height.Units ?? Math.Clamp(content.Height + Padding.Down, MinHeight, MaxHeight)) + Margin.Down);
        (measured, measuredBefore) = ((availableWidth, size), measured);
        return size;
    }

    /// <summary>Takes its place inside the room that its parent gives it.</summary>
    internal void Place(SKRect room, bool stretchesDown = true)
    {
        float width = Width.IsFill || (Width.IsAuto && Horizontal is null) ? room.Width : Measure(room.Width).Width;
        float height = Height.IsFill || (Height.IsAuto && Vertical is null && stretchesDown) ? room.Height : Measure(width).Height;
        if (Height.IsAuto)
            height = Math.Min(height, room.Height);
        var bounds = Margin.Shrink(SKRect.Create(
            room.Left + ((room.Width - width) * (int)(Horizontal ?? Alignment.Center) / 2),
            room.Top + ((room.Height - height) * (int)(Vertical ?? Alignment.Center) / 2),
            width,
            height));

        if (bounds != Bounds)
        {
            isArranged &= bounds.Size == Bounds.Size;
            Invalidate();
            Bounds = bounds;
            Invalidate();
        }

        if (isArranged)
            return;
        isArranged = true;
        ArrangeContent(Padding.Shrink(SKRect.Create(Bounds.Size)));
    }

    private protected virtual SKSize MeasureContent(float availableWidth)
    {
        var size = SKSize.Empty;
        foreach (var child in children)
        {
            var wanted = child.TakesRoom ? child.Measure(availableWidth) : default;
            size = new SKSize(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
        }

        return size;
    }

    private protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
                child.Place(area);
        }
    }

    private protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            (widget.measured, widget.measuredBefore, widget.isArranged) = (null, null, false);
    }

    private protected bool ChangeLayout<T>(ref T current, T value)
    {
        // Marked both before and after, because the change may be the one that hides or shows the widget.
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;
        Invalidate();
        current = value;
        Invalidate();
        InvalidateLayout();
        return true;
    }
}
