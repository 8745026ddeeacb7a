namespace Everfray.Engine;

public sealed partial class TextBlock
{
    // Puts capitals and ideographs in the middle of their line.
    private const float BaselineBelowMiddle = 0.37f;
    private const float OutlineWidth = 0.2f;

    private static readonly SKColor LiftedRed = new(0xFF, 0x62, 0x62);
    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Outline = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private List<Blob>? blobs;

    /// <summary>
    /// Draws with the top of the first line at <paramref name="y"/>; <paramref name="x"/> is where the lines start, are
    /// centred or end. The colour's alpha fades the marked-up colours and the outline too.
    /// </summary>
    public void Draw(SKCanvas canvas, float x, float y, SKColor color, Alignment align = Alignment.Start, SKColor? outline = null)
    {
        blobs ??= BuildBlobs();
        float shift = (int)align / 2f;
        if (outline is { } edge)
        {
            Outline.Color = edge.WithAlpha(color.Alpha);
            Outline.StrokeWidth = FontSize * OutlineWidth;
            foreach (var blob in blobs)
                canvas.DrawText(blob.Glyphs, x - (blob.LineWidth * shift), y, Outline);
        }

        foreach (var blob in blobs)
        {
            Fill.Color = Legible(blob.Color ?? color).WithAlpha(color.Alpha);
            canvas.DrawText(blob.Glyphs, x - (blob.LineWidth * shift), y, Fill);
        }
    }

    /// <summary>Pure red serves for a frame, but its thin strokes sink into a dark panel.</summary>
    private static SKColor Legible(SKColor color) => color.WithAlpha(byte.MaxValue) == SKColors.Red ? LiftedRed : color;

    private List<Blob> BuildBlobs()
    {
        var built = new List<Blob>();
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, line) in lines.Index())
        {
            float baseline = FontSize * (((row + 0.5f) * LineHeight) + BaselineBelowMiddle);
            float x = 0;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = letters[start];
                end = start + 1;
                while (end < line.End && letters[end].Glyph.Face == first.Glyph.Face && letters[end].Color == first.Color)
                    end++;

                using var font = Fonts.Sized(first.Glyph.Face, FontSize);
                var run = builder.AllocateHorizontalRun(font, end - start, baseline);
                for (int i = start; i < end; i++)
                {
                    run.Glyphs[i - start] = letters[i].Glyph.Id;
                    run.Positions[i - start] = x;
                    x += letters[i].Glyph.Advance * FontSize;
                }

                if (builder.Build() is { } glyphs)
                    built.Add(new Blob(glyphs, first.Color, line.Width));
            }
        }

        return built;
    }

    private void DropBlobs()
    {
        blobs?.ForEach(static blob => blob.Glyphs.Dispose());
        blobs = null;
    }

    private readonly record struct Blob(SKTextBlob Glyphs, SKColor? Color, float LineWidth);
}
