namespace Everfray.App;

/// <summary>Turns the time that really passed into frames.</summary>
public sealed class FrameStepper(TimeProvider time)
{
    /// <summary>Longer than any hitch: the machine slept, or the process was stopped.</summary>
    public static readonly TimeSpan PauseGap = TimeSpan.FromSeconds(10);

    // After a hitch the fight goes on from where it was instead of leaping ahead.
    private const float LongestFrame = 1f / 3;

    private long lastTimestamp = time.GetTimestamp();
    private DateTimeOffset lastDate = time.GetUtcNow();

    /// <summary>Runs one frame, as long as the time since the last.</summary>
    public void Step()
    {
        var (timestamp, date) = (time.GetTimestamp(), time.GetUtcNow());
        var elapsed = time.GetElapsedTime(lastTimestamp, timestamp);

        // On some systems the timestamp stands still while the machine sleeps; the date never does.
        if (elapsed >= PauseGap || date - lastDate >= PauseGap)
        {
            World.SetPaused(true);
            World.SetPaused(false);
        }

        (lastTimestamp, lastDate) = (timestamp, date);
        World.Step(Math.Clamp((float)elapsed.TotalSeconds, 0, LongestFrame));
    }
}
