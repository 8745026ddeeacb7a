/*
 * Exercises the building blocks that scenes rest on: singletons, state machines, object pools and
 * the loading screen. Each test spawns the components it needs and steps frames with Run, because
 * their timers and clean-up happen there. Registered templates and scenes are static, so the base
 * class's reset keeps the tests apart.
 */
namespace Everfray.Core.Tests;

public sealed class PatternTests : FrameTest
{
    /// <summary>
    /// The frames between the steps let the destruction take effect before the registration is
    /// read.
    /// </summary>
    [Fact]
    public void A_second_singleton_destroys_itself_and_leaves_the_first_registered()
    {
        var (first, second) = (Spawn(new AppManager()), Spawn(new AppManager()));
        Run(0.1);
        Assert.True(second.is_break);
        Assert.Same(first, AppManager.Instance);

        first.Owner.Destroy();
        Run(0.1);
        Assert.Null(AppManager.InstanceAwake());
    }

    /// <summary>
    /// The callback comes after the new state has started. The repeated change to Walk logs nothing
    /// and leaves Idle as the previous state.
    /// </summary>
    [Fact]
    public void A_machine_ends_the_old_state_first_and_ignores_a_change_to_the_current_one()
    {
        List<string> log = [];
        var machine = new StateMachine<List<string>>(log);
        machine.AddState(new Idle());
        machine.AddState(new Walk());
        machine.OnStateChanged += () => log.Add("changed");

        var idle = machine.ChangeState<Idle>();
        machine.ChangeState<Walk>();
        machine.ChangeState<Walk>();

        Assert.Equal(["start Idle", "changed", "end Idle", "start Walk", "changed"], log);
        Assert.Same(idle, machine.GetPreviousState());
    }

    /// <summary>
    /// The stock is three, so the fourth request shows whether the pool may grow.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pool_makes_more_than_its_stock_only_when_it_may_expand(bool expands)
    {
        FillPool(duration: 0, expands);
        var taken = Enumerable.Range(0, 3).Select(_ => TakeSmoke()!).ToList();
        Assert.Equal(expands, TakeSmoke() is not null);

        // Returning the same object twice must store it once: the next request gets it, and the
        // one after gets something else or nothing.
        taken[1].Get<PoolComponent>()!.ReturnPools();
        taken[1].Get<PoolComponent>()!.ReturnPools();
        Assert.Same(taken[1], TakeSmoke());
        Assert.NotSame(taken[1], TakeSmoke());
    }

    /// <summary>
    /// Switching the object off and on after 1 s restarts its 1.5 s. It is therefore still active
    /// 1.4 s later, 2.4 s after it was taken, and gone at 1.6 s.
    /// </summary>
    [Fact]
    public void A_pooled_object_returns_its_duration_after_its_latest_activation()
    {
        FillPool(duration: 1.5f, expands: false);
        var smoke = TakeSmoke()!;
        Run(1);
        smoke.SetActive(false);
        smoke.SetActive(true);
        Run(1.4);
        Assert.True(smoke.IsActive);
        Run(0.2);
        Assert.False(smoke.IsActive);
    }

    /// <summary>
    /// At 0.9 s only the begin callback has run; by 1.3 s the scene has loaded and the screen is
    /// hidden. The second load passes no callbacks, yet "end" is logged again and "begin" is not.
    /// </summary>
    [Fact]
    public void The_loading_screen_stays_a_second_and_only_the_end_callback_outlasts_a_load()
    {
        List<string> log = [];
        SceneLoader.Register("next", () => log.Add("scene"));
        var manager = Spawn(new LoadingManager { _IsPersistent = true });

        LoadingManagerExtension.ExecuteLoading("next", () => log.Add("begin"), () => log.Add("end"));
        Run(0.9);
        Assert.Equal(["begin"], log);
        Run(0.4);
        Assert.False(manager.Owner.IsActive);

        manager.Execute("next", isFade: false, isUseSplashScreen: true);
        Run(0.3);
        Assert.Equal(["begin", "scene", "end", "scene", "end"], log);
    }

    /// <summary>
    /// The loading scene spawns a persistent manager on each pass, so the second pass meets the one
    /// left from the first. The manager still registered must finish the load and hide itself.
    /// </summary>
    [Fact]
    public void A_second_pass_through_the_loading_scene_reaches_the_game()
    {
        SceneLoader.Register("3.Scene-Dev", () => { });
        SceneLoader.Register("2.Scene-Loading", () =>
        {
            Spawn(new LoadingManager { _IsPersistent = true });
            Spawn(new SceneInstance(SceneEnum.SceneId.Scene_Dev));
        });

        for (int pass = 0; pass < 2; pass++)
        {
            LoadingManagerExtension.ExecuteLoading(SceneEnum.SceneId.Scene_Loading);
            Run(3);
            Assert.Equal("3.Scene-Dev", SceneLoader.CurrentScene);
            Assert.False(LoadingManager.Instance!.Owner.IsActive);
        }
    }

    private static SceneObject? TakeSmoke() => PoolFxExtension.GetPool((int)PoolEnums.PoolFxId.fx_smoke, IsEnable: true);

    /// <summary>
    /// The template has to be registered under the name that the pool data refers to, and PoolFx is
    /// spawned before the component that fills it.
    /// </summary>
    private static void FillPool(float duration, bool expands)
    {
        Templates.Register(
            "smoke", root => root.Add(new PoolFxComponent { id = PoolEnums.PoolFxId.fx_smoke, duration = duration }));
        Spawn(new PoolFx());
        Spawn(new PoolFxRegister { poolData = [new(PoolEnums.PoolFxId.fx_smoke, "smoke", 3, expands)] });
    }

    private class Idle : IState<List<string>>
    {
        /// <summary>
        /// GetType gives the runtime type, so Walk logs its own name through the inherited methods.
        /// </summary>
        public override void Start() => param.Add("start " + GetType().Name);

        public override void End() => param.Add("end " + GetType().Name);
    }

    private sealed class Walk : Idle;
}
