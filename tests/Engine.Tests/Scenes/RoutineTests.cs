/*
 * Checks when routines start, wait, resume and stop. The owner hangs below a parent, so the tests
 * can end a routine through an ancestor, and its probe ignores hooks so that they add no notes.
 * Waiting notes "begun", yields the given wait and notes "ended"; Step moves time on by a
 * thirtieth of a second a frame.
 */
namespace Everfray.Engine.Tests;

public sealed class RoutineTests : SceneTest
{
    private readonly SceneObject parent;
    private readonly Probe owner;

    public RoutineTests()
    {
        parent = new SceneObject("parent");
        owner = new SceneObject("owner", parent).Add(new Probe(_ => { }));
    }

    [Fact]
    public void A_routine_runs_up_to_its_first_wait_at_once_and_a_second_is_thirty_frames()
    {
        var routine = owner.StartRoutine(Waiting(Wait.Seconds(1)));
        Step(29);
        Assert.Equal("begun", Calls());
        Step();
        Assert.Equal(("ended", false), (Calls(), routine.IsRunning));
    }

    [Fact]
    public void Only_unscaled_waits_go_on_while_time_stands_still()
    {
        // Half a second is 15 frames, so 30 frames are ample for the unscaled wait.
        FrameClock.Scale = 0;
        var scaled = owner.StartRoutine(Waiting(Wait.Seconds(0.5f)));
        var unscaled = owner.StartRoutine(Waiting(Wait.UnscaledSeconds(0.5f)));
        Step(30);
        Assert.Equal((true, false), (scaled.IsRunning, unscaled.IsRunning));
    }

    [Fact]
    public void A_routine_started_during_a_frame_does_not_go_on_in_that_frame()
    {
        // First-frame hooks run before routines go on, so without a guard this routine would end
        // in the very frame that started it.
        Spawn("a", hook: "first", act: _ => owner.StartRoutine(Waiting(Wait.NextFrame)));
        Step();
        Assert.DoesNotContain("ended", Calls());
        Step();
        Assert.Contains("ended", Calls());
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("left behind")]
    public void A_routine_ends_for_good_with_its_owner(string fate)
    {
        owner.StartRoutine(Waiting(Wait.Seconds(0.5f)));
        SceneLoader.Register("next", () => { });
        if (fate == "deactivated")
            parent.SetActive(false);
        else if (fate == "destroyed")
            parent.Destroy();
        else
            SceneLoader.Load("next");
        // Destruction and scene loads take effect while the world steps, so one frame must pass
        // before the owner is tried again.
        Step();

        // The refused routine does not even run its first part, or a second "begun" would be
        // noted.
        Assert.False(owner.StartRoutine(Waiting(Wait.NextFrame)).IsRunning);
        parent.SetActive(true);
        // Thirty frames are twice the half second, so a routine that had survived would note
        // "ended".
        Step(30);
        Assert.Equal("begun", Calls());
    }

    [Fact]
    public void A_routine_that_throws_is_reported_once_and_the_others_go_on()
    {
        Faults.Handler = error => Note(error.Message);
        owner.StartRoutine(Failing());
        owner.StartRoutine(Waiting(Wait.NextFrame));
        Step(3);
        Assert.Equal("begun fault ended", Calls());

        static IEnumerable<Wait> Failing()
        {
            // Yielding first makes the fault happen inside a frame instead of inside StartRoutine.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("fault");
        }
    }

    private IEnumerable<Wait> Waiting(Wait wait)
    {
        Note("begun");
        yield return wait;
        Note("ended");
    }
}
