namespace Everfray.Engine;

/// <summary>Starts tweens and steps them after the frame's updates. Any object can be a target; it only groups tweens.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens()
    {
        World.AddSystem(FramePhase.Tweens, Step);
        RunState.OnReset(Running.Clear);
    }

    public static Tween Float(object target, float from, float to, float seconds, Action<float> set) =>
        Float(target, () => from, to, seconds, set);

    /// <summary>Starts from the value that <paramref name="get"/> gives once the delay is over.</summary>
    public static Tween Float(object target, Func<float> get, float to, float seconds, Action<float> set) =>
        Start(target, get, to, seconds, float.Lerp, set);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        Start(target, () => target.LocalScale, to, seconds, Vector2.Lerp, value => target.LocalScale = value);

    public static Tween TweenPosition(this SceneObject target, Vector2 to, float seconds) =>
        Start(target, () => target.Position, to, seconds, Vector2.Lerp, value => target.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Vector2 to, float seconds) =>
        Start(target, () => target.LocalPosition, to, seconds, Vector2.Lerp, value => target.LocalPosition = value);

    /// <summary>Brings the target's tweens to their end values. Tweens that their callbacks start go on.</summary>
    public static void Finish(object target, bool withCallback = false) =>
        Of(target).ForEach(tween => tween.Finish(withCallback));

    /// <summary>Stops the target's tweens where they are.</summary>
    public static void Stop(object target) => Of(target).ForEach(tween => tween.Stop());

    private static List<Tween> Of(object target) => Running.FindAll(tween => ReferenceEquals(tween.Target, target));

    private static Tween Start<T>(object target, Func<T> get, T to, float seconds, Func<T, T, float, T> mix, Action<T> set)
    {
        var tween = new Tween(target, seconds, () =>
        {
            var from = get();
            return progress => set(mix(from, to, progress));
        });
        Running.Add(tween);
        return tween;
    }

    private static void Step()
    {
        // A tween that a callback starts takes its first step in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
            Faults.Guard(Running[i], static tween => tween.Step());
        Running.RemoveAll(static tween => !tween.IsRunning);
    }
}
