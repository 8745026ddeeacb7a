/*
 * Keeps started routines in one list, in starting order. Start runs the first step at once, and
 * Step resumes those that are due. Stopping only marks a routine; Step removes it after its pass.
 */
namespace Everfray.Engine;

/// <summary>Resumes the running routines once a frame, oldest first.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => RunState.OnReset(Running.Clear);

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        // Added before its first step, so that StopAll called within that step reaches it.
        Running.Add(routine);
        Faults.Guard(routine, static started => started.Advance());
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Step()
    {
        // Goes by index because a step may start routines and so lengthen the list.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue)
                Faults.Guard(Running[i], static routine => routine.Advance());
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
