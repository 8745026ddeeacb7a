using System.Numerics;

namespace Everfray.Engine;

/// <summary>Scales its object so that the object's sprite just fits a box.</summary>
public sealed class FitSpriteRender(Vector2 size) : Component
{
    public void Fit()
    {
        if (Owner.Get<Sprite>() is { } sprite && Art.Find(sprite.Picture) is { } artwork)
            Owner.LocalScale = Vector2.One / artwork.TimesLargerThan(size);
    }
}
