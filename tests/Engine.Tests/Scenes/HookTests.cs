/*
 * Pins down which lifecycle hooks a component gets, and in what order, when objects are activated,
 * moved, paused, destroyed or fail. Spawn adds a probe that notes "name.hook" and can run an
 * action inside a chosen hook; Step advances the world, and Calls returns the notes and clears
 * them. A Calls whose result is dropped therefore discards the setup hooks.
 */
namespace Everfray.Engine.Tests;

public sealed class HookTests : SceneTest
{
    [Fact]
    public void Creation_waits_for_the_first_activation_and_runs_once_as_does_the_first_frame()
    {
        var parent = new SceneObject("parent", active: false);
        Spawn("a", parent);
        Step();
        Assert.Equal("", Calls());

        parent.SetActive(true);
        Step();
        World.SetPaused(true);
        // The object is inactive when the pause ends, so the expected list has a pause but no
        // resume.
        parent.SetActive(false);
        World.SetPaused(false);
        Step();
        Assert.Equal("a.create a.enable a.first a.frame a.late a.pause a.disable", Calls());

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        Step();
        Assert.Equal("a.enable a.disable a.enable a.frame a.late", Calls());
    }

    [Fact]
    public void A_frame_runs_updates_routines_tweens_contacts_clip_events_and_late_updates_in_that_order()
    {
        // Systems stay for the whole process, so these fall silent after this test.
        Action<string>? note = Note;
        // Registering the phases in reverse shows that the phase decides the order, not the
        // registration.
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
            World.AddSystem(phase, () => note?.Invoke($"{phase}"));
        Spawn("a").Get<Probe>()!.StartRoutine(NoteNextFrame());
        Spawn("b");
        Calls();

        Step();
        note = null;
        Assert.Equal("a.first b.first a.frame b.frame routine Tweens Triggers Clips a.late b.late Late", Calls());

        IEnumerable<Wait> NoteNextFrame()
        {
            yield return Wait.NextFrame;
            Note("routine");
        }
    }

    [Theory]
    [InlineData("create", "a.create")]
    [InlineData("enable", "a.create a.enable a.disable")]
    [InlineData("first", "a.create a.enable a.first a.disable")]
    [InlineData("frame", "a.create a.enable a.first a.frame a.disable")]
    public void An_object_that_deactivates_itself_in_a_hook_gets_no_later_one(string hook, string expected)
    {
        Spawn("a", hook: hook, act: owner => owner.SetActive(false));
        // The second frame would expose a hook that is merely late. Deactivation inside "create"
        // comes before enabling, so that case expects no disable either.
        Step(2);
        Assert.Equal(expected, Calls());
    }

    [Fact]
    public void A_child_that_moves_away_in_a_hook_does_not_cost_its_sibling_the_hooks()
    {
        var parent = new SceneObject("parent", active: false);
        // The move changes the parent's children while they are being activated; b must not be
        // skipped when a leaves.
        Spawn("a", parent, "enable", owner => owner.SetParent(null));
        Spawn("b", parent);
        parent.SetActive(true);
        Assert.Equal("a.create a.enable b.create b.enable", Calls());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_then_takes_the_children_and_the_services()
    {
        var parent = Spawn("parent", hook: "frame", act: owner => owner.Destroy());
        var child = Spawn("child", parent);
        // It sits under an inactive object and is never created, so destruction owes it no hooks.
        Spawn("unborn", new SceneObject("asleep", parent, active: false));
        child.Get<Probe>()!.Offer(Stream.Null);
        Calls();

        // The frame hook calls Destroy a second time, yet the destroy hook is expected once. Until
        // the frame ends, the doomed objects still get their frame and late hooks and the service
        // can still be found.
        parent.Destroy();
        Assert.Same(Stream.Null, Services.Find<IDisposable>());
        Step(2);
        Assert.Equal(
            "parent.first child.first parent.frame child.frame parent.late child.late "
            + "parent.disable parent.destroy child.disable child.destroy",
            Calls());
        Assert.Null(Services.Find<IDisposable>());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_failing_hook_is_reported_and_the_frame_goes_on()
    {
        Spawn("a", hook: "frame", act: _ => throw new InvalidOperationException("fault"));
        Spawn("b");
        Faults.Handler = error => Note(error.Message);
        Calls();
        Step();
        Assert.Equal("a.first b.first a.frame fault b.frame a.late b.late", Calls());
    }

    [Fact]
    public void An_object_whose_destruction_throws_still_leaves_the_scene()
    {
        Spawn("a", hook: "destroy", act: _ => throw new InvalidOperationException()).Destroy();
        // No handler is set in this test, and the exception reaches the caller of Step. The object
        // must be gone from the roots all the same.
        Assert.Throws<InvalidOperationException>(() => Step());
        Assert.Empty(World.Roots);
    }
}
