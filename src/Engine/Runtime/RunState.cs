namespace Everfray.Engine;

/// <summary>
/// Puts statics back as a fresh process has them, so that one process can run the game several times (tests and the
/// benchmark do). A class with state that lasts the run registers its reset from its static constructor.
/// </summary>
public static class RunState
{
    private static readonly Lock Gate = new();
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Gate)
            Resets.Add(reset);
    }

    /// <summary>Destroys every scene object, then runs the registered resets.</summary>
    public static void Reset()
    {
        World.DestroyAll();
        Action[] resets;
        lock (Gate)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
