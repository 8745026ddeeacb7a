namespace Everfray.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. The hooks run in this order: <see cref="OnCreate"/> once, when the object
/// is first active; <see cref="OnEnable"/>; <see cref="OnFirstFrame"/> once, before the first <see cref="OnFrame"/>.
/// </summary>
public abstract class Component
{
    private List<Action>? withdrawals;
    private bool created;
    private bool started;

    public SceneObject Owner { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Runs the routine up to its first wait. It ends early when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Offers a service to the lower layers until this component is destroyed.</summary>
    protected void Provide<T>(T provider) where T : class
    {
        Services.Provide(provider);
        (withdrawals ??= []).Add(() => Services.Withdraw(provider));
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    internal void Attach(SceneObject owner) => Owner = owner;

    /// <summary>Brings the hooks in line with the object's active state, which a hook may itself have changed.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!created && Owner.IsActiveInScene)
        {
            created = true;
            Faults.Guard(this, static component => component.OnCreate());
        }

        if (!Owner.IsActiveInScene)
        {
            Disable();
        }
        else if (!IsRunning && !IsDestroyed)
        {
            IsRunning = true;
            World.Schedule(this);
            Faults.Guard(this, static component => component.OnEnable());
        }
    }

    internal void RunFirstFrame()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Faults.Guard(this, static component => component.OnFirstFrame());
    }

    internal void RunFrame()
    {
        if (started && IsRunning)
            Faults.Guard(this, static component => component.OnFrame());
    }

    internal void RunLateFrame()
    {
        if (started && IsRunning)
            Faults.Guard(this, static component => component.OnLateFrame());
    }

    internal void RunPause(bool paused)
    {
        if (IsRunning)
            Faults.Guard(() => OnPause(paused));
    }

    internal void RunDestroy()
    {
        if (IsDestroyed)
            return;
        Disable();
        IsDestroyed = true;
        if (created)
            Faults.Guard(this, static component => component.OnDestroy());
        withdrawals?.ForEach(withdraw => withdraw());
    }

    private void Disable()
    {
        StopAllRoutines();
        if (!IsRunning)
            return;
        IsRunning = false;
        Faults.Guard(this, static component => component.OnDisable());
    }
}
