/*
 * Checks when a requested scene replaces the current one and what survives the change. Load and
 * LoadInBackground just place a request; the following Step destroys the old objects and runs the
 * registered builder, here one that spawns "new".
 */
namespace Everfray.Engine.Tests;

public sealed class SceneLoaderTests : SceneTest
{
    public SceneLoaderTests() => SceneLoader.Register("next", () => Spawn("new"));

    [Fact]
    public void A_load_replaces_the_scene_before_the_next_frame_and_spares_the_trees_that_are_kept()
    {
        Spawn("old");
        // Keeping is asked of the child, yet its whole tree is spared, including "root".
        Spawn("kept", new SceneObject("root")).KeepAcrossScenes();
        Step();
        Calls();

        SceneLoader.Load("next");
        Assert.Equal("", Calls());
        Step();
        Assert.Equal("old.disable old.destroy new.create new.enable new.first kept.frame new.frame kept.late new.late", Calls());
        Assert.Equal(["root", "new"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_background_load_is_held_until_its_activation_is_allowed()
    {
        var old = Spawn("old");
        var load = SceneLoader.LoadInBackground("next");
        // However many frames pass, the load stops at Prepared and the old scene stays.
        Step(10);
        Assert.Equal((SceneLoad.Prepared, "", false), (load.Progress, SceneLoader.CurrentScene, old.IsDestroyed));

        load.AllowActivation = true;
        Step();
        Assert.Equal((1, "next", true), (load.Progress, SceneLoader.CurrentScene, old.IsDestroyed));
    }

    [Fact]
    public void A_scene_can_pass_straight_on_to_another_and_an_unknown_name_fails_at_once()
    {
        // The second load is requested while the first scene is being built, hence the two steps
        // below. The failed call between them must not disturb the pending load.
        SceneLoader.Register("passage", () => SceneLoader.Load("next"));
        SceneLoader.Load("passage");
        Assert.Throws<ArgumentException>(() => SceneLoader.Load("nowhere"));
        Step(2);
        Assert.Equal("next", SceneLoader.CurrentScene);
    }
}
