namespace Everfray.Engine;

/// <summary>Draws canvas units onto whole pixels, so that cached images are copied and never resampled.</summary>
internal sealed class Painter(SKCanvas canvas, float scale, SKPoint origin)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Solid = new() { IsAntialias = true };
    private static readonly SKPaint Fade = new();

    public SKCanvas Canvas => canvas;

    /// <summary>Pixels a unit.</summary>
    public float Scale => scale;

    public float Alpha { get; set; } = 1;

    /// <summary>The colour of labels that have none of their own.</summary>
    public SKColor Ink { get; set; } = SKColors.White;

    // The size is rounded apart from the position: a scrolling cell then keeps its size, and so its cached images.
    public SKRectI ToPixels(SKRect area) => SKRectI.Create(
        Round(origin.X + (area.Left * scale)), Round(origin.Y + (area.Top * scale)), Round(area.Width * scale), Round(area.Height * scale));

    public bool Reaches(SKRect area) => !canvas.QuickReject(ToPixels(SKRect.Inflate(area, Widget.Overhang, Widget.Overhang)));

    /// <summary>Returns the count to restore the canvas to.</summary>
    public int Clip(SKRect area)
    {
        int saved = canvas.Save();
        canvas.ClipRect(ToPixels(area));
        return saved;
    }

    /// <summary>Returns the count to restore the canvas to.</summary>
    public int ScaleAbout(SKRect area, float factor)
    {
        int saved = canvas.Save();
        var pixels = ToPixels(area);
        canvas.Scale(factor, factor, pixels.MidX, pixels.MidY);
        return saved;
    }

    public void DrawImage(SKImage image, SKRect source, SKRect target)
    {
        Fade.Color = Faded(SKColors.White);
        canvas.DrawImage(image, source, target, Smooth, Fade);
    }

    public void DrawArt(Artwork artwork, SKRect area, bool opaque)
    {
        var pixels = ToPixels(area);
        if (pixels is { Width: > 0, Height: > 0 })
            DrawImage(artwork.Raster(pixels.Width, pixels.Height, opaque), SKRect.Create(pixels.Size), pixels);
    }

    public void DrawText(TextBlock text, SKPoint anchor, SKColor color, Alignment align, SKColor? outline)
    {
        int saved = canvas.Save();
        canvas.Translate(Round(origin.X + (anchor.X * scale)), Round(origin.Y + (anchor.Y * scale)));
        canvas.Scale(scale);
        text.Draw(canvas, 0, 0, Faded(color), align, outline);
        canvas.RestoreToCount(saved);
    }

    public void FillPixels(SKRect pixels, SKColor color)
    {
        if (color.Alpha == 0)
            return;
        Fade.Color = Faded(color);
        canvas.DrawRect(pixels, Fade);
    }

    public void FillRounded(SKRect area, float radius, SKColor color)
    {
        Solid.Color = Faded(color);
        canvas.DrawRoundRect(ToPixels(area), radius * scale, radius * scale, Solid);
    }

    private static int Round(float value) => (int)MathF.Floor(value + 0.5f);

    private SKColor Faded(SKColor color) => color.WithAlpha((byte)(color.Alpha * Alpha));
}
