namespace Everfray.Engine;

/// <summary>
/// Keeps the time of a motion's current clip and raises every event that a frame crosses, in order.
/// It computes no poses, so it costs next to nothing while nobody draws.
/// </summary>
public sealed class ClipPlayer(Motion motion) : Component
{
    // Fifteen float thirtieths may add up to a hair under the half second at which a blow lands.
    private const float Tolerance = 1e-5f;

    private static readonly List<ClipPlayer> Running = [];
    private static readonly List<ClipPlayer> Stepping = [];

    private readonly Dictionary<int, float> parameters = [];
    private Clip lastLoop = motion.Clips[0];
    private int nextEvent;

    static ClipPlayer() => World.AddSystem(FramePhase.Clips, StepAll);

    public event Action<ClipEvent>? Raised;

    public Motion Motion { get; } = motion;

    public Clip Current { get; private set; } = motion.Clips[0];

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>The key of a clip or parameter name; the same in every process.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Switches clips. An unknown clip is ignored, and the one that is playing does not start again.</summary>
    public void Play(int hash)
    {
        if (Motion.Find(hash) is { } clip && !ReferenceEquals(clip, Current))
            Enter(clip);
    }

    public void SetParameter(int hash, float value) => parameters[hash] = value;

    public float GetParameter(int hash) => parameters.GetValueOrDefault(hash);

    protected override void OnEnable() => Running.Add(this);

    // A pooled effect plays from its beginning each time it is shown.
    protected override void OnDisable()
    {
        Running.Remove(this);
        Enter(Current);
    }

    private static void StepAll()
    {
        // A copy, because listeners create and remove players.
        Stepping.AddRange(Running);
        try
        {
            foreach (var player in Stepping)
                Faults.Guard(player, static stepped => stepped.Advance(FrameClock.Delta));
        }
        finally
        {
            Stepping.Clear();
        }
    }

    private void Enter(Clip clip)
    {
        (Current, Time, nextEvent) = (clip, 0, 0);
        if (clip.Ending == ClipEnding.Loop)
            lastLoop = clip;
    }

    // From event to event, so that a listener's change of clip or speed holds for the rest of the frame.
    private void Advance(float seconds)
    {
        while (IsRunning && Speed > 0 && float.IsFinite(Speed))
        {
            bool hasEvent = nextEvent < Current.Events.Count;
            float stop = hasEvent ? Current.Events[nextEvent].Time : Current.Length;
            if (Time + seconds * Speed < stop - Tolerance)
            {
                Time += seconds * Speed;
                return;
            }

            seconds = Math.Max(0, seconds - (stop - Time) / Speed);
            Time = stop;
            ClipEvent? due = hasEvent ? Current.Events[nextEvent++].Kind : null;

            // The clip is left before its last event, whose listeners may well ask for it again.
            if (Time >= Current.Length && nextEvent == Current.Events.Count && Current.Ending != ClipEnding.Hold)
                Enter(lastLoop);
            else if (due is null)
                return;
            if (due is { } kind)
                Raised?.Invoke(kind);
        }
    }
}
