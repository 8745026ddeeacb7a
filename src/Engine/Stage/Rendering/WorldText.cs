/*
 * Keeps one rasterised image of the text and draws it until the text, the colour or the size in
 * pixels changes. Draw compares these with what the image was made from, and Rasterise builds a
 * new one when they differ. Disabling the object frees the image, and the next drawing makes it
 * again.
 */
namespace Everfray.Engine;

/// <summary>A line of outlined rich text, centred on its object. It is shaped when first drawn and kept as an image.</summary>
public sealed class WorldText : Drawable
{
    private const float Margin = 0.2f;

    private static readonly SKColor Outline = new(0xFF14101F);

    private (string Text, float Size, SKColor Color) shown;
    private SKImage? image;

    public string Text { get; set; } = "";

    /// <summary>In picture units.</summary>
    public float FontSize { get; set; } = 32;

    public SKColor Color { get; set; } = new(0xFFF4EEE0);

    protected internal override void Draw(StageBrush brush)
    {
        if (Text.Length == 0)
            return;
        var wanted = (Text, FontSize * brush.Density, Color);
        if (image is null || shown != wanted)
        {
            image?.Dispose();
            // Set before the call, because Rasterise reads its text, size and colour from here.
            shown = wanted;
            image = Rasterise();
        }

        // From pixels back to picture units: at a density of 0.5 an image 80 pixels wide spans 160
        // units, from -80 to 80.
        var half = new Vector2(image.Width, image.Height) / brush.Density / 2;
        brush.Draw(image, new SKRect(-half.X, -half.Y, half.X, half.Y), Matrix3x2.Identity, Shading.Plain);
    }

    protected override void OnDisable()
    {
        image?.Dispose();
        image = null;
    }

    private SKImage Rasterise()
    {
        using var block = new TextBlock(shown.Text, shown.Size, bold: true);
        float margin = shown.Size * Margin;
        var size = new SKImageInfo(StageBrush.Pixels(block.Width + 2 * margin), StageBrush.Pixels(block.Height + margin));
        using var surface = SKSurface.Create(size);
        block.Draw(surface.Canvas, margin, margin / 2, shown.Color, outline: Outline);
        return surface.Snapshot();
    }
}
