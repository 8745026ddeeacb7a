namespace Everfray.Engine;

/// <summary>Time as the frames have counted it, in seconds, and the one source of wall-clock time.</summary>
public static class FrameClock
{
    static FrameClock() => RunState.OnReset(() =>
    {
        (Delta, UnscaledDelta, Now, UnscaledNow, FrameCount, Scale) = (0, 0, 0, 0, 0, 1);
        Provider = TimeProvider.System;
    });

    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The device's local date and time.</summary>
    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>A double, because a float loses whole frames after a day of play.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long FrameCount { get; private set; }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        FrameCount++;
    }
}
