/*
 * Draws the text, selection, caret and composition, and turns a pointer position back into a caret
 * index. The laid out text is kept until Redraw drops it, so whatever changes the characters,
 * caret or composition must end in Redraw. The slide is how far the text is shifted left to keep
 * the caret in view; DrawContent updates it, and hit testing and markers read it.
 */
namespace Everfray.Engine;

public sealed partial class TextInput
{
    private const float FontSize = 34;
    private const float CaretWidth = 3;
    private const double BlinkSeconds = 0.53;

    private TextBlock? shown;
    private double editedAt;
    private bool isCaretLit;
    private float slide;

    /// <summary>On the canvas; the input method puts its candidates beside it.</summary>
    public SKRect CaretBounds => Marker(Padding.Shrink(CanvasBounds), CaretIndex, CaretIndex);

    /// <summary>
    /// An index into the text as shown, where the composition sits at the caret: caret 3 with two
    /// composed runes gives 5.
    /// </summary>
    private int CaretIndex => caret + composition.EnumerateRunes().Count();

    private TextBlock Shown => shown ??= new TextBlock(
        IsMasked
            ? new string('•', characters.Count + CaretIndex - caret)
            : string.Concat(characters[..caret]) + composition + string.Concat(characters[caret..]),
        FontSize,
        markup: false);

    internal void MoveCaretTo(SKPoint point, bool select)
    {
        // Adding the slide turns a canvas position into one along the text, and the nearest gap
        // between characters then wins.
        float x = point.X - Padding.Shrink(CanvasBounds).Left + slide;
        MoveCaret(Enumerable.Range(0, characters.Count + 1).MinBy(index => Math.Abs(Shown.OffsetOf(index) - x)), select);
    }

    /// <summary>
    /// Lit for the first 0.53 seconds after an edit, then dark for as long: at 0.6 the quotient
    /// truncates to 1, which is odd.
    /// </summary>
    internal void Blink() => ChangeLook(ref isCaretLit, (long)((FrameClock.UnscaledNow - editedAt) / BlinkSeconds) % 2 == 0);

    private protected override SKSize MeasureContent(float availableWidth) => new(0, FontSize * TextBlock.LineHeight);

    private protected override void DrawContent(Painter painter, SKRect area)
    {
        area = Padding.Shrink(area);
        float caretX = Shown.OffsetOf(CaretIndex) + CaretWidth;
        // Moves only as far as the caret demands. With an area 300 wide and caretX at 450, a slide
        // of 0 becomes 150, while one of 200 stays.
        slide = Math.Clamp(slide, Math.Max(caretX - area.Width, 0), caretX - CaretWidth);
        var accent = Theme.Color("accent");
        var start = new SKPoint(area.Left - slide, area.MidY - (Shown.Height / 2));

        int saved = painter.Clip(area);
        if (Selected && SelectionLength > 0)
            painter.FillRounded(Marker(area, SelectionStart, SelectionStart + SelectionLength), 0, accent.WithAlpha(90));
        if (composition.Length > 0)
            painter.FillRounded(Marker(area, caret, CaretIndex) with { Top = start.Y + Shown.Height - CaretWidth }, 0, accent);
        if (characters.Count == 0 && composition.Length == 0)
        {
            using var hint = new TextBlock(Hint, FontSize);
            painter.DrawText(hint, start, Theme.Color("faint"), Alignment.Start, outline: null);
        }

        painter.DrawText(Shown, start, painter.Ink, Alignment.Start, outline: null);
        if (Selected && isCaretLit)
            painter.FillRounded(Marker(area, CaretIndex, CaretIndex), 0, accent);
        painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The caret's width is added on the right, so equal indices give the caret itself and not an
    /// empty box.
    /// </summary>
    private SKRect Marker(SKRect area, int from, int to) => new(
        area.Left - slide + Shown.OffsetOf(from),
        area.MidY - (Shown.Height / 2),
        area.Left - slide + Shown.OffsetOf(to) + CaretWidth,
        area.MidY + (Shown.Height / 2));

    private void Redraw()
    {
        shown?.Dispose();
        (shown, editedAt, isCaretLit) = (null, FrameClock.UnscaledNow, true);
        Invalidate();
    }
}
