namespace Everfray.Core;

/// <summary>A component that exists once. The first one created stays; a second copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static Singleton() => RunState.OnReset(() => Instance = null);

    public static T? Instance { get; private set; }

    /// <summary>The object survives scene loads.</summary>
    public bool _IsPersistent { get; init; }

    /// <summary>False for a second copy, which lives only to the end of its first frame.</summary>
    protected bool IsInstance => ReferenceEquals(Instance, this);

    /// <summary>The registered object, or else the first active one in the scene, which is then registered.</summary>
    public static T? InstanceAwake() => Instance is { IsDestroyed: false } ? Instance : Instance = World.FindActive<T>();

    protected override void OnCreate()
    {
        Instance ??= (T)this;
        if (!IsInstance)
            Owner.Destroy();
        else if (_IsPersistent)
            Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (IsInstance)
            Instance = null;
    }
}
