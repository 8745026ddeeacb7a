namespace Everfray.Engine;

/// <summary>What a view shows: so many world units across, with this point in the middle of its lower edge.</summary>
public readonly record struct StageCamera(Vector2 Bottom, float Width)
{
    internal Matrix3x2 WorldTo(SKRect pixels) =>
        Matrix3x2.CreateTranslation(-Bottom) * Matrix3x2.CreateScale(pixels.Width / Width, -pixels.Width / Width)
        * Matrix3x2.CreateTranslation(pixels.MidX, pixels.Bottom);
}
