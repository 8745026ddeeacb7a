namespace Everfray.Engine;

/// <summary>A running change of one value; <see cref="Tweens"/> starts them. It eases out unless told otherwise.</summary>
public sealed class Tween
{
    private const float Tolerance = 1e-5f;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private SceneObject? lifetime;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private bool isUnscaled;
    private bool isOver;

    /// <param name="begin">Reads the start value, once the delay is over, and returns what applies the progress.</param>
    internal Tween(object target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration;
        this.begin = begin;
        lifetime = target as SceneObject ?? (target as Component)?.Owner;
    }

    public bool IsRunning => !isOver && lifetime is not { IsDestroyed: true };

    internal object Target { get; }

    public Tween WithEase(Ease curve) => Set(ref ease, curve);

    public Tween WithDelay(float seconds) => Set(ref elapsed, -seconds);

    /// <summary>Goes on whatever <see cref="FrameClock.Scale"/> is.</summary>
    public Tween Unscaled() => Set(ref isUnscaled, true);

    /// <summary>Ends silently when the object is destroyed. A scene object or component as the target does so already.</summary>
    public Tween DiesWith(SceneObject owner) => Set(ref lifetime, owner);

    public Tween OnComplete(Action? callback) => Set(ref completed, callback);

    /// <summary>Stops where it is, without the callback.</summary>
    public void Stop() => isOver = true;

    /// <summary>Jumps to the end value.</summary>
    public void Finish(bool withCallback = false)
    {
        if (!IsRunning)
            return;
        isOver = true;
        (apply ??= begin())(1);
        if (withCallback)
            completed?.Invoke();
    }

    internal void Step()
    {
        if (!IsRunning)
            return;
        elapsed += isUnscaled ? FrameClock.UnscaledDelta : FrameClock.Delta;
        if (elapsed >= duration - Tolerance)
            Finish(withCallback: true);
        else if (elapsed > 0)
            (apply ??= begin())(ease.Apply(elapsed / duration));
    }

    private Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
