namespace Everfray.Engine;

/// <summary>Every scene object of the run, and the frame that drives them.</summary>
public static class World
{
    internal static readonly List<SceneObject> RootList = [];

    private static readonly List<Component> Scheduled = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static readonly List<Action>[] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Adds an engine system to every frame of the process; call it from the system's static constructor.</summary>
    public static void AddSystem(FramePhase phase, Action step) => Systems[(int)phase].Add(step);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? FindActive<T>() where T : class =>
        Scheduled.Find(component => component.IsRunning && component is T) as T;

    /// <summary>Runs one frame of the given length, without drawing.</summary>
    public static void Step(float seconds)
    {
        FrameClock.Advance(seconds);
        SceneLoader.ActivatePending();

        // By index: a component that is enabled during a pass is appended and still takes part in it.
        for (int i = 0; i < Scheduled.Count; i++)
            Scheduled[i].RunFirstFrame();
        for (int i = 0; i < Scheduled.Count; i++)
            Scheduled[i].RunFrame();
        Routines.Step();
        Run(FramePhase.Tweens);
        Run(FramePhase.Triggers);
        Run(FramePhase.Clips);
        for (int i = 0; i < Scheduled.Count; i++)
            Scheduled[i].RunLateFrame();
        Run(FramePhase.Late);

        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        Scheduled.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    public static void SetPaused(bool paused)
    {
        foreach (var component in Scheduled.ToArray())
            component.RunPause(paused);
    }

    internal static void Schedule(Component component)
    {
        if (component.IsScheduled)
            return;
        component.IsScheduled = true;
        Scheduled.Add(component);
    }

    internal static void DestroyLater(SceneObject target) => Doomed.Enqueue(target);

    internal static void DestroyScene()
    {
        foreach (var root in RootList.Where(root => !root.IsKept).ToArray())
            root.DestroyNow();
    }

    /// <summary>Destroys every object at once, the kept ones too.</summary>
    public static void DestroyAll()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        Scheduled.Clear();
        Doomed.Clear();
    }

    private static void Run(FramePhase phase)
    {
        var systems = Systems[(int)phase];
        for (int i = 0; i < systems.Count; i++)
            Faults.Guard(systems[i]);
    }
}
