namespace Everfray.Engine;

/// <summary>Shows a piece of art, as large as fits without distortion.</summary>
public sealed class Picture : Widget
{
    /// <summary>A path such as "Icon/jinbi_icon"; empty shows nothing.</summary>
    public string Url { get; set => ChangeLook(ref field, value ?? ""); } = "";

    /// <summary>The art covers its whole view box, so it may be copied instead of blended.</summary>
    public bool IsOpaque { get; set; }

    private protected override void DrawContent(Painter painter, SKRect area)
    {
        if (Url.Length > 0 && Art.Find(Url) is { } artwork)
            painter.DrawArt(artwork, Padding.Shrink(area).AspectFit(artwork.Size), IsOpaque);
        base.DrawContent(painter, area);
    }
}
