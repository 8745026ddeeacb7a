/*
 * Places objects in the world by chaining local scale, turn and position through the parents on
 * each read, so moving a parent carries its children along with no update step.
 */
namespace Everfray.Engine;

// World units, with y pointing up.
public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.LocalToWorld);
        // A parent squashed to zero scale has no inverse; the value is then stored as it is.
        set => LocalPosition = Parent is not null && Matrix3x2.Invert(Parent.LocalToWorld, out var toLocal)
            ? Vector2.Transform(value, toLocal)
            : value;
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            var local = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            // Set after the turn, so the object's own scale and rotation leave its position alone.
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }
}
