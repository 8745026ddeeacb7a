namespace Everfray.Engine;

/// <summary>
/// Draws cached images in the picture units of one object: y down, <see cref="PerUnit"/> to a world unit.
/// Pictures are rasterised for the view's scale alone, so that turning and squashing them never draws a path.
/// </summary>
public readonly struct StageBrush
{
    public const float PerUnit = 100;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Matrix3x2 PictureToWorld = Matrix3x2.CreateScale(1 / PerUnit, -1 / PerUnit);

    private readonly SKCanvas canvas;
    private readonly Matrix3x2 toPixels;

    internal StageBrush(SKCanvas canvas, Matrix3x2 localToWorld, Matrix3x2 worldToPixels)
    {
        this.canvas = canvas;
        toPixels = PictureToWorld * localToWorld * worldToPixels;
        Density = worldToPixels.M11 / PerUnit;
    }

    /// <summary>Pixels to a picture unit, for an object that is not scaled.</summary>
    public float Density { get; }

    public SKImage Raster(Artwork artwork, float size = 1) =>
        artwork.Raster(Pixels(artwork.Size.Width * size * Density), Pixels(artwork.Size.Height * size * Density));

    /// <summary>Draws the image, or the left <paramref name="fill"/> of it, over an area that is then placed.</summary>
    public void Draw(SKImage image, SKRect area, Matrix3x2 placement, Shading shading, float fill = 1)
    {
        var m = placement * toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        area.Right = area.Left + area.Width * fill;
        canvas.DrawImage(image, new SKRect(0, 0, image.Width * fill, image.Height), area, Smooth, shading.ToPaint());
    }

    /// <summary>Copies an upright picture pixel for pixel, which is several times quicker than drawing it.</summary>
    public void Copy(Artwork artwork, bool opaque)
    {
        var corner = Vector2.Transform(new Vector2(artwork.ViewBox.Left, artwork.ViewBox.Top), toPixels);

        // Rounded up, so that neighbouring tiles overlap rather than leave a seam.
        var image = artwork.Raster(Pixels(artwork.Size.Width * toPixels.M11), Pixels(artwork.Size.Height * toPixels.M22), opaque);
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default);
    }

    internal static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length));
}
