/*
 * Steps through an iterator of waits: Routines calls Advance at the start and again whenever IsDue
 * holds, and each call runs to the next yield and sets the wake time from it.
 */
namespace Everfray.Engine;

/// <summary>A running routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Thirty steps of a float thirtieth may add up to a hair under one second.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private double wakeTime;
    private long yieldedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool IsDue => IsRunning && FrameClock.FrameCount > yieldedInFrame && Now >= wakeTime - Tolerance;

    /// <summary>
    /// The wait yielded last picks the clock, for both setting and testing the wake time.
    /// </summary>
    private double Now => steps.Current.IsUnscaled ? FrameClock.UnscaledNow : FrameClock.Now;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        // Stays false if the step throws, which ends the routine; the &= below keeps a Stop called
        // within the step.
        bool hasMore = false;
        try
        {
            hasMore = steps.MoveNext();
        }
        finally
        {
            IsRunning &= hasMore;
        }

        yieldedInFrame = FrameClock.FrameCount;
        wakeTime = Now + steps.Current.Duration;
    }
}
