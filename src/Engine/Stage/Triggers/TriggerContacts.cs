namespace Everfray.Engine;

/// <summary>Finds the pairs of triggers that have met since the last frame. A stage has so few that all are compared.</summary>
internal static class TriggerContacts
{
    private static readonly List<CircleTrigger> Triggers = [];
    private static readonly HashSet<(CircleTrigger First, CircleTrigger Second)> Touching = [];
    private static readonly Queue<(CircleTrigger First, CircleTrigger Second)> Met = [];

    static TriggerContacts()
    {
        World.AddSystem(FramePhase.Triggers, Step);
        RunState.OnReset(Met.Clear);
    }

    public static void Add(CircleTrigger trigger) => Triggers.Add(trigger);

    public static void Remove(CircleTrigger trigger)
    {
        Triggers.Remove(trigger);
        Touching.RemoveWhere(pair => pair.First == trigger || pair.Second == trigger);
    }

    private static void Step()
    {
        for (int i = 0; i < Triggers.Count; i++)
        {
            for (int j = i + 1; j < Triggers.Count; j++)
            {
                var pair = (Triggers[i], Triggers[j]);
                if (!Triggers[i].Overlaps(Triggers[j]))
                    Touching.Remove(pair);
                else if (Touching.Add(pair))
                    Met.Enqueue(pair);
            }
        }

        // Only now, because listeners create and remove triggers.
        while (Met.TryDequeue(out var pair))
        {
            pair.First.Notify(pair.Second);
            pair.Second.Notify(pair.First);
        }
    }
}
