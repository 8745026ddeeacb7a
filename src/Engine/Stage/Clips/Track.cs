namespace Everfray.Engine;

/// <summary>The curves of one part in one clip. What has no curve stays at rest.</summary>
public sealed record Track(Curve? X, Curve? Y, Curve? Turn, Curve? Width, Curve? Height, Curve? Alpha)
{
    public Pose Sample(float progress, Pose rest) => new(
        new Vector2(X?.At(progress) ?? rest.Offset.X, Y?.At(progress) ?? rest.Offset.Y),
        Turn?.At(progress) ?? rest.Turn,
        new Vector2(Width?.At(progress) ?? rest.Scale.X, Height?.At(progress) ?? rest.Scale.Y),
        Alpha?.At(progress) ?? rest.Alpha);
}
