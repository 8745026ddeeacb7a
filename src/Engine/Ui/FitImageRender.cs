using System.Numerics;

namespace Everfray.Engine;

/// <summary>Sizes a picture widget: the box, divided by how many times larger than the box its art is.</summary>
public sealed class FitImageRender(Picture image, Vector2 size) : Component
{
    public void Fit()
    {
        if (image.Url.Length == 0 || Art.Find(image.Url) is not { } artwork)
            return;
        var fitted = size / artwork.TimesLargerThan(size);
        (image.Width, image.Height) = (fitted.X, fitted.Y);
    }
}
