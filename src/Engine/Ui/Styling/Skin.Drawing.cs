/*
 * Draws a skin's box on whole pixels from images that RasterCache holds by skin, size, scale and
 * tint. Draw picks between one image of the whole box and, for a large flat box, DrawInPieces,
 * which joins plain fills with corners cut from one small image. Both get their images through
 * Raster, which hands Paint to the cache as the way to draw one.
 */
namespace Everfray.Engine;

public sealed partial class Skin
{
    private const int LargestWholeImage = 160;

    private bool IsFlat => FillTo is null && Gloss == 0 && Lip == 0 && Wash == 0;

    internal void Draw(Painter painter, SKRect area, SKColor tint)
    {
        var pixels = painter.ToPixels(area);
        if (pixels.Width <= 0 || pixels.Height <= 0 || (Fill.Alpha == 0 && StrokeWidth == 0))
            return;

        // Covers the stroke as well as the radius, so the strips between the corners are straight
        // and the stroke is never thicker than a corner.
        int corner = (int)MathF.Ceiling(Math.Max(Radius, StrokeWidth) * painter.Scale);
        // The shorter side must hold two corners, or they would overlap: with a corner of 10
        // pixels, a box of 300 by 20 is drawn in pieces, one of 300 by 19 whole.
        if (IsFlat && Math.Max(pixels.Width, pixels.Height) > LargestWholeImage && Math.Min(pixels.Width, pixels.Height) >= 2 * corner)
            DrawInPieces(painter, pixels, corner);
        else
            painter.DrawImage(Raster(pixels.Size, painter.Scale, tint), SKRect.Create(pixels.Size), pixels);
    }

    /// <summary>A large flat box is four cached corners and plain fills: quicker than blending it, and it takes no memory.</summary>
    private void DrawInPieces(Painter painter, SKRectI box, int corner)
    {
        int edge = StrokePixels(painter.Scale);
        var (left, top, right, bottom) = (box.Left + corner, box.Top + corner, box.Right - corner, box.Bottom - corner);
        // The middle band takes the full width and the two fills below only the space between the
        // corners, so a translucent fill is not blended twice.
        painter.FillPixels(new SKRect(box.Left, top, box.Right, bottom), Fill);
        if (corner == 0)
            return;
        painter.FillPixels(new SKRect(left, box.Top, right, top), Fill);
        painter.FillPixels(new SKRect(left, bottom, right, box.Bottom), Fill);
        if (edge > 0)
        {
            painter.FillPixels(new SKRect(left, box.Top, right, box.Top + edge), Stroke);
            painter.FillPixels(new SKRect(left, box.Bottom - edge, right, box.Bottom), Stroke);
            painter.FillPixels(new SKRect(box.Left, top, box.Left + edge, bottom), Stroke);
            painter.FillPixels(new SKRect(box.Right - edge, top, box.Right, bottom), Stroke);
        }

        // A square of two corners a side is nothing but its four corners, one in each quadrant.
        // The tint can be left out because a flat skin has no wash.
        var corners = Raster(new SKSizeI(2 * corner, 2 * corner), painter.Scale, default);
        for (int i = 0; i < 4; i++)
        {
            // Counts top left, top right, bottom left, bottom right.
            var (isRight, isLow) = (i % 2 == 1, i >= 2);
            painter.DrawImage(
                corners,
                SKRect.Create(isRight ? corner : 0, isLow ? corner : 0, corner, corner),
                SKRect.Create(isRight ? right : box.Left, isLow ? bottom : box.Top, corner, corner));
        }
    }

    /// <summary>
    /// A thin stroke stays visible: 0.4 pixels becomes 1.
    /// </summary>
    private int StrokePixels(float scale) => StrokeWidth == 0 ? 0 : Math.Max((int)MathF.Round(StrokeWidth * scale), 1);

    /// <summary>
    /// The tint enters the key only when a wash uses it, so widgets that differ in tint alone share
    /// an image.
    /// </summary>
    private SKImage Raster(SKSizeI size, float scale, SKColor tint) => RasterCache.Get(
        new RasterKey(this, size.Width, size.Height, Wash > 0 ? tint : default, Scale: scale),
        static (key, canvas) => ((Skin)key.Source).Paint(canvas, SKRect.Create(key.Width, key.Height), key.Scale, key.Tint));

    private void Paint(SKCanvas canvas, SKRect box, float scale, SKColor tint)
    {
        using var paint = new SKPaint { IsAntialias = true };
        float radius = Math.Min(Radius * scale, Math.Min(box.Width, box.Height) / 2);
        if (Lip > 0)
        {
            // The whole box is painted in the stroke colour first, then the shorter face over it,
            // which leaves the lip showing below.
            Box(box, radius, Stroke);
            box.Bottom -= MathF.Round(Lip * scale);
        }

        using (var gradient = FillTo is { } low
            ? SKShader.CreateLinearGradient(default, new SKPoint(0, box.Bottom), [Fill, low], SKShaderTileMode.Clamp)
            : null)
        {
            paint.Shader = gradient;
            Box(box, radius, Fill);
            paint.Shader = null;
        }

        if (Wash > 0)
        {
            Box(box, radius, tint.WithAlpha((byte)(Wash * 255)));
            // Takes the colour that Box has just set, so the tint lies twice over the middle.
            canvas.DrawCircle(box.MidX, box.MidY, Math.Min(box.Width, box.Height) * 0.36f, paint);
        }

        if (Gloss > 0)
        {
            float inset = Math.Min(box.Height * 0.1f, 10 * scale);
            var shine = new SKRect(1.4f * inset, inset, box.Right - (1.4f * inset), box.Height * 0.4f);
            Box(shine, shine.Height / 2, SKColors.White.WithAlpha((byte)(Gloss * 255)));
        }

        // A stroke is centred on its path, so the box shrinks by half the width to keep it inside:
        // 1.5 pixels for an edge of 3.
        if (StrokePixels(scale) is > 0 and var edge)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, edge);
            Box(SKRect.Inflate(box, -edge / 2f, -edge / 2f), Math.Max(radius - (edge / 2f), 0), Wash > 0 ? tint : Stroke);
        }

        void Box(SKRect area, float rounding, SKColor color)
        {
            paint.Color = color;
            canvas.DrawRoundRect(area, rounding, rounding, paint);
        }
    }
}
