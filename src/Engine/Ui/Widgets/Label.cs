namespace Everfray.Engine;

/// <summary>Text with colour markup. What does not fit shrinks, then wraps; it never clips.</summary>
public sealed class Label : Widget
{
    public const float SmallestReadableSize = 26;

    private const float SmallestSize = 12;
    private const float SizeStep = 2;

    private TextBlock? block;
    private (float Width, float Height) fittedTo;

    public string Text { get; set => ChangeText(ref field, value ?? ""); } = "";

    /// <summary>The text without its markup.</summary>
    public string PlainText => RichText.Strip(Text);

    public float FontSize { get; set => ChangeText(ref field, value); } = 30;

    public bool Bold { get; set => ChangeText(ref field, value); }

    /// <summary>Prefer more lines to a smaller size, as running text does.</summary>
    public bool Wraps { get; set => ChangeText(ref field, value); }

    /// <summary>Without one it takes the ink of the nearest skin around it, which follows a button's state.</summary>
    public SKColor? Color { get; set => ChangeLook(ref field, value); }

    public SKColor? Outline { get; set => ChangeLook(ref field, value); }

    public Alignment TextAlign { get; set => ChangeLook(ref field, value); }

    public Alignment LineAlign { get; set => ChangeLook(ref field, value); } = Alignment.Center;

    /// <summary>The text as it is drawn in the label's present bounds.</summary>
    internal TextBlock Fitted => Fit(Bounds.Width - Padding.Across, Bounds.Height - Padding.Down);

    private protected override SKSize MeasureContent(float availableWidth)
    {
        var text = Fit(availableWidth, (Height.Units ?? MaxHeight) - Padding.Down);
        return new SKSize(MathF.Ceiling(text.Width), Math.Max(text.Height, FontSize * TextBlock.LineHeight));
    }

    private protected override void DrawContent(Painter painter, SKRect area)
    {
        if (Text.Length == 0)
            return;
        var text = Fitted;
        area = Padding.Shrink(area);
        var anchor = new SKPoint(
            area.Left + (area.Width * (int)TextAlign / 2), area.Top + ((area.Height - text.Height) * (int)LineAlign / 2));
        painter.DrawText(text, anchor, Color ?? painter.Ink, TextAlign, Outline);
    }

    private TextBlock Fit(float width, float height)
    {
        if (block is not null && fittedTo == (width, height))
            return block;
        block ??= new TextBlock(Text, FontSize, Bold);
        fittedTo = (width, height);

        for (float size = FontSize; !Wraps && size >= Math.Min(FontSize, SmallestReadableSize); size -= SizeStep)
        {
            if (FitsAt(size, float.PositiveInfinity))
                return block;
        }

        // One long word is better small than cut in two, but running text has to break wherever it can.
        float wrappedSize = Wraps ? FontSize : Math.Min(FontSize, SmallestReadableSize);
        while ((!FitsAt(wrappedSize, width) || (block.SplitsAWord && !Wraps)) && wrappedSize > SmallestSize)
            wrappedSize -= SizeStep;
        return block;

        // The space between lines is not ink, so a box may be that much lower than its text.
        bool FitsAt(float size, float lineWidth)
        {
            block.Layout(size, lineWidth);
            return block.Width <= width + 0.5f && block.Height - (size * (TextBlock.LineHeight - 1)) <= height + 0.5f;
        }
    }

    private void ChangeText<T>(ref T current, T value)
    {
        if (!ChangeLayout(ref current, value))
            return;
        block?.Dispose();
        block = null;
    }
}
