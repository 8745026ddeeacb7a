using System.Runtime.CompilerServices;

namespace Everfray.Game.Tests;

public sealed partial class TestGame
{
    private bool expectsErrors;

    /// <summary>One frame. Whatever was sent before it has been served, and the answers are read in it.</summary>
    public void Step()
    {
        Host.Step();
        ThrowErrors();
    }

    public void Run(double seconds)
    {
        for (long frames = FramesIn(seconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs frames until the condition holds, and fails when it still does not after that much game time.</summary>
    public void Until(Func<bool> condition, double seconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                Assert.Fail($"Still false after {seconds} s in {SceneLoader.CurrentScene}: {what}. {Toast} {FatalMessage}");
            Step();
        }
    }

    /// <summary>Runs at least one frame, and on until all that was sent, and all that the answers cause, is dealt with.</summary>
    public void Settle()
    {
        Step();
        Until(() => Host.AreServersStalled || HasNothingToRead());
    }

    /// <summary>Moves the clock of client and servers, either way. A long jump ahead is a machine that slept.</summary>
    public void JumpClock(TimeSpan by)
    {
        Clock.AdjustTime(Clock.GetUtcNow() + by);
        Run(CommonHeartTick.HeartTickTime + 0.1);
        Settle();
    }

    private static long FramesIn(double seconds) => (long)Math.Round(seconds / HeadlessHost.FrameTime.TotalSeconds);

    private bool HasNothingToRead()
    {
        Host.Exchange();
        return NetworkDispatcher.Instance is not { HasQueuedEvents: true };
    }

    private List<Exception> TakeErrors()
    {
        List<Exception> taken = [];
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    private void ThrowErrors()
    {
        if (!errors.IsEmpty && !expectsErrors)
            throw new AggregateException(TakeErrors());
    }
}
