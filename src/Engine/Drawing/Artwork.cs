using System.Numerics;
using System.Runtime.InteropServices;

namespace Everfray.Engine;

/// <summary>A vector picture, rasterised once for each size at which it is shown.</summary>
public sealed class Artwork
{
    private const int HeaderSize = 4 * sizeof(float);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPicture picture;

    private Artwork(SKRect viewBox, SKPicture picture)
    {
        ViewBox = viewBox;
        this.picture = picture;
    }

    /// <summary>The source's own coordinates; a figure's part may put its joint at their origin.</summary>
    public SKRect ViewBox { get; }

    public SKSize Size => ViewBox.Size;

    /// <summary>On the side where it is tightest.</summary>
    public float TimesLargerThan(Vector2 box) => Math.Max(Size.Width / box.X, Size.Height / box.Y);

    public static byte[] Pack(SKRect viewBox, SKPicture picture)
    {
        using var commands = picture.Serialize();
        return [.. MemoryMarshal.AsBytes([viewBox]), .. commands.AsSpan()];
    }

    /// <summary>The picture at a size in pixels. The cache owns the image: use it within the frame.</summary>
    public SKImage Raster(int width, int height, bool opaque = false) =>
        RasterCache.Get(new RasterKey(this, width, height, IsOpaque: opaque), static (key, canvas) =>
        {
            var artwork = (Artwork)key.Source;
            canvas.Scale(key.Width / artwork.Size.Width, key.Height / artwork.Size.Height);
            canvas.DrawPicture(artwork.picture);
        });

    /// <summary>
    /// Fills the rectangle under the canvas's matrix. Each new size on screen costs a rasterisation, so something that
    /// grows and shrinks should draw one <see cref="Raster"/> instead.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var matrix = canvas.TotalMatrix;
        int width = (int)MathF.Round(area.Width * float.Hypot(matrix.ScaleX, matrix.SkewY));
        int height = (int)MathF.Round(area.Height * float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (width > 0 && height > 0)
            canvas.DrawImage(Raster(width, height), area, Smooth, paint);
    }

    internal static Artwork Unpack(byte[] bytes) =>
        bytes.Length > HeaderSize && SKPicture.Deserialize(bytes.AsSpan(HeaderSize)) is { } picture
            ? new Artwork(MemoryMarshal.Read<SKRect>(bytes), picture)
            : throw new InvalidDataException("A picture file is damaged.");
}
