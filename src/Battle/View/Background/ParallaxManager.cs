using System.Numerics;

namespace Everfray.Battle;

/// <summary>Joins the slides of one monster after another into a single journey for the background to follow.</summary>
public sealed class ParallaxManager : Singleton<ParallaxManager>
{
    private SceneObject? followTarget;
    private Vector2 positionFollow;

    // Doubles: after a day of walking a float would move the ground in visible steps.
    private (double X, double Y) offsetFollow;
    private (double X, double Y) positionReturn;

    public float referenceSpeed { get; init; }

    public float GetReferenceSpeed() => referenceSpeed;

    /// <summary>The follow point goes on from where the last target left it.</summary>
    public void Follow(SceneObject? target)
    {
        followTarget = target;
        if (target is null)
            return;
        var jump = target.Position - positionFollow;
        offsetFollow = (offsetFollow.X + jump.X, offsetFollow.Y + jump.Y);
    }

    public void Reset() => positionReturn = offsetFollow = default;

    public (double X, double Y) GetFollowPosition()
    {
        if (followTarget is not { IsDestroyed: false })
            return positionReturn;
        positionFollow = followTarget.Position;
        return positionReturn = (positionFollow.X - offsetFollow.X, positionFollow.Y - offsetFollow.Y);
    }
}
