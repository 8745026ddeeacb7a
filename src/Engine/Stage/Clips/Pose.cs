/*
 * Holds how one part is posed and combines poses: Lerp fades between two, With lays a layer on
 * top, and Around makes the matrix that Puppet chains to the parent part's.
 */
namespace Everfray.Engine;

/// <summary>How a part stands against its drawing: moved in picture units (y down), turned clockwise in degrees.</summary>
public readonly record struct Pose(Vector2 Offset, float Turn, Vector2 Scale, float Alpha)
{
    public static Pose Rest { get; } = new(Vector2.Zero, 0, Vector2.One, 1);

    public static Pose Lerp(Pose from, Pose to, float amount) => new(
        Vector2.Lerp(from.Offset, to.Offset, amount),
        float.Lerp(from.Turn, to.Turn, amount),
        Vector2.Lerp(from.Scale, to.Scale, amount),
        float.Lerp(from.Alpha, to.Alpha, amount));

    /// <summary>
    /// Rest changes nothing here, so a layer without a track for the part has no effect.
    /// </summary>
    public Pose With(Pose layer) => new(Offset + layer.Offset, Turn + layer.Turn, Scale * layer.Scale, Alpha * layer.Alpha);

    /// <summary>
    /// The offset comes last, so the part's own scale and turn do not alter it.
    /// </summary>
    public Matrix3x2 Around(Vector2 pivot) =>
        Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn)) * Matrix3x2.CreateTranslation(pivot + Offset);
}
