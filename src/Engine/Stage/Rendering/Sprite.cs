namespace Everfray.Engine;

/// <summary>A picture, placed so that the origin of its own coordinates lies on the object.</summary>
public sealed class Sprite(string picture) : Drawable
{
    /// <summary>A path of <see cref="Art"/>; nothing shows when it has no picture.</summary>
    public string Picture { get; set; } = picture;

    /// <summary>0 to 1: how much of the picture shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>An area to fit the picture into, in place of its own coordinates.</summary>
    public SKRect? Frame { get; init; }

    /// <summary>For large pictures that never turn or change size: they are copied to whole pixels.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>A backdrop that covers its whole box needs no blending.</summary>
    public bool IsOpaque { get; init; }

    public Sprite Copy() =>
        new(Picture) { Order = Order, Fill = Fill, Frame = Frame, IsBackdrop = IsBackdrop, IsOpaque = IsOpaque };

    protected internal override void Draw(StageBrush brush)
    {
        if (Fill <= 0 || Art.Find(Picture) is not { } artwork)
            return;
        if (IsBackdrop)
        {
            brush.Copy(artwork, IsOpaque);
            return;
        }

        var area = Frame?.AspectFit(artwork.Size) ?? artwork.ViewBox;
        var image = brush.Raster(artwork, area.Width / artwork.Size.Width);
        brush.Draw(image, area, Matrix3x2.Identity, Shading.Plain, Math.Min(Fill, 1));
    }
}
