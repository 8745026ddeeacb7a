namespace Everfray.UI;

/// <summary>Ignores a click that follows the last accepted one too soon. A static guard serves all cells of a kind.</summary>
public sealed class ClickGuard(int milliseconds)
{
    public const int ListRow = 100;
    public const int Slot = 500;
    public const int Travel = 1100;

    private static int run;

    private DateTime acceptedAt = DateTime.MinValue;
    private int acceptedInRun;

    static ClickGuard() => RunState.OnReset(() => run++);

    public bool Accepts()
    {
        // A stamp in the future means that the clock was set back, which must not lock the button until it catches up.
        double elapsed = (FrameClock.LocalNow - acceptedAt).TotalMilliseconds;
        if (acceptedInRun == run && elapsed >= 0 && elapsed < milliseconds)
            return false;
        (acceptedAt, acceptedInRun) = (FrameClock.LocalNow, run);
        return true;
    }
}
