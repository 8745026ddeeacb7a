namespace Everfray.Core;

// Short movements of scene objects. The stage is flat, so a position has no depth.
public static partial class Helper
{
    private const float ArcSecondsPerUnit = 0.06f;
    private const float ArcBulge = 2;
    private const float MoveSeconds = 0.2f;
    private const float PopScale = 1.3f;
    private const float PopSeconds = 0.1f;

    // Apart from the fight's draws, which must not depend on the effects shown; and begun anew with each run, so that a
    // run replays the same way.
    private static Random arcChance = new(0);

    static Helper() => RunState.OnReset(() => arcChance = new Random(0));

    /// <summary>Flies the object along an arc. Without an <see cref="AppManager"/> nothing happens.</summary>
    public static void Fx2DMoveTo(float x, float y, SceneObject transform, Action? OnCompleted) =>
        AppManager.Instance?.StartRoutine(FollowArc(transform, transform.Position, new Vector2(x, y), OnCompleted));

    /// <summary>Parts two objects from one place and brings them together again.</summary>
    public static void FxMergeTwo(float x, float y, SceneObject t1, SceneObject t2, Action? OnCompleted)
    {
        SwingOut(t1, new Vector2(x, y), -Vector2.UnitX, null);
        SwingOut(t2, new Vector2(x, y), Vector2.UnitX, OnCompleted);
    }

    public static void FxMoveNode(float x, float y, SceneObject t, Action? OnCompleted)
    {
        Tweens.Finish(t);
        t.TweenPosition(new Vector2(x, y), MoveSeconds).OnComplete(OnCompleted);
    }

    /// <summary>Makes the object pop as if it had just been put down.</summary>
    public static void FxPutNode(SceneObject t, Action? OnCompleted)
    {
        Tweens.Finish(t);
        var scale = t.LocalScale;
        t.LocalScale = scale * PopScale;
        t.TweenScale(scale, PopSeconds).WithEase(Ease.OutBack).OnComplete(OnCompleted);
    }

    private static void SwingOut(SceneObject node, Vector2 home, Vector2 offset, Action? whenBack)
    {
        Tweens.Finish(node);
        node.LocalPosition = home;
        node.TweenLocalPosition(home + offset, MoveSeconds)
            .OnComplete(() => node.TweenLocalPosition(home, MoveSeconds).OnComplete(whenBack));
    }

    private static IEnumerable<Wait> FollowArc(SceneObject node, Vector2 start, Vector2 end, Action? onCompleted)
    {
        float time = Vector2.Distance(start, end) * ArcSecondsPerUnit;
        float radius = float.Lerp(-ArcBulge, ArcBulge, arcChance.NextSingle());
        for (float progress = 0; progress < time;)
        {
            yield return Wait.NextFrame;
            // The manager outlives the scene, and so would this routine.
            if (node.IsDestroyed)
                yield break;
            progress += FrameClock.Delta;
            float t = progress / time;
            node.Position = start + t * (end - start) + new Vector2(radius * float.SinPi(t), 0);
        }

        onCompleted?.Invoke();
    }
}
