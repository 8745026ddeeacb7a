/*
 * Tests what carries the game: frame steps, error reports, settings, the start-up scene, replays
 * and shutdown. The first tests reset RunState and put single pieces together by hand, with the
 * two small components at the end as probes; the later ones run a complete TestGame.
 */
using Microsoft.Extensions.Time.Testing;

namespace Everfray.Game.Tests;

public sealed class HostTests
{
    /// <summary>
    /// A gap of 0.05 seconds passes unchanged, while 2 and 3600 are both cut to a third of a
    /// second. Only the longest also makes the listener hear a pause and its end.
    /// </summary>
    [Theory]
    [InlineData(0.05, 0.05, "")]
    [InlineData(2, 0.333, "")]
    [InlineData(3600, 0.333, "True False")]
    public void A_hitch_is_a_short_frame_and_a_long_gap_a_pause_too(double gap, double frame, string pauses)
    {
        RunState.Reset();
        var clock = new FakeTimeProvider();
        var stepper = new FrameStepper(clock);
        var listener = new SceneObject("listener").Add<PauseListener>();
        clock.Advance(TimeSpan.FromSeconds(gap));
        stepper.Step();

        Assert.Equal((frame, pauses), (Math.Round(FrameClock.Delta, 3), string.Join(' ', listener.Reports)));
    }

    [Fact]
    public void An_error_in_every_frame_is_reported_once_and_the_frames_go_on()
    {
        using var folder = new TempFolder();
        RunState.Reset();
        Faults.Handler = new CrashReports(folder.Path, new FakeTimeProvider(), TextWriter.Null).Report;
        var faulty = new SceneObject("faulty").Add<Faulty>();
        for (int frame = 0; frame < 5; frame++)
            World.Step(0.1f);
        RunState.Reset();

        string report = Assert.Single(Directory.GetFiles(folder.File(CrashReports.FolderName)));
        // The file must hold one matching line although five frames failed, and the counter below
        // shows that all five ran.
        Assert.Single(File.ReadLines(report), line => line.Contains("broken in frame"));
        Assert.Equal(5, faulty.Frames);
    }

    /// <summary>
    /// Unreadable text, a missing entry and a bad value: each message must say which it was. The
    /// last case includes a TableKey so that the complaint can be about ServerType.
    /// </summary>
    [Theory]
    [InlineData("{", "cannot be read")]
    [InlineData("{}", "TableKey")]
    [InlineData("""{ "TableKey": "00", "ServerType": "7" }""", "ServerType")]
    public void Unusable_settings_are_refused_by_name(string json, string complaint)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Settings.FileName), json);
        Assert.Contains(complaint, Assert.Throws<StartupException>(() => Settings.Load(folder.File(Settings.FileName))).Message);
    }

    [Fact]
    public void A_second_visit_of_the_start_up_scene_goes_straight_to_the_title_and_keeps_one_of_each_manager()
    {
        using var game = TestGame.AtTitle();
        var (app, sound) = (AppManager.Instance, SoundManager.Instance);

        SceneLoader.Load(SceneEnum.GetKey(SceneEnum.SceneId.Scene_Init));
        game.Run(1);

        Assert.Equal(SceneEnum.Login, SceneLoader.CurrentScene);
        Assert.Equal((app, sound), (AppManager.Instance, SoundManager.Instance));
        // Comparing instances alone would miss a second manager that sits in the world without
        // being the Instance, so the roots are counted too.
        Assert.Equal((1, 1), (Copies<AppManager>(), Copies<SoundManager>()));

        static int Copies<T>() where T : Component => World.Roots.Count(root => root.Get<T>() is not null);
    }

    [Fact]
    public void A_seed_replays_the_same_fight()
    {
        var first = Fight();
        // Two runs in which nothing happened would also be equal, so the hero must first have got
        // beyond level 1 with no experience.
        Assert.NotEqual((1, 0), (first.Level, first.Exp));
        Assert.Equal(first, Fight());

        static (int Level, long Exp, ulong Coins, long NextDraw) Fight()
        {
            using var game = TestGame.InWorld(SysBasicCfg.SheShou, seed: 7);
            game.Run(300);
            // The next draw is part of the result, so runs that used the random numbers
            // differently are told apart even when the hero looks the same.
            return (game.Player.Role.level, game.Player.Role.exp, game.Player.getCoin(), RandomHelper.RandInt64());
        }
    }

    [Fact]
    public void A_request_that_is_served_after_the_client_has_stopped_does_the_character_no_harm()
    {
        using var game = TestGame.InWorld();
        var (servers, id, before) = (game.Host.Servers, AccountInfo.TribeInstID, game.Stored);
        // Lets earlier traffic finish, so that the work awaited below is the request sent next.
        game.Settle();
        NetworkDispatcher.Instance!.onGetState();
        Assert.True(servers.WaitForWork(TimeSpan.FromMinutes(1)));

        // The order is the point of the test: the request has arrived but is served only by Pump,
        // when the client is already gone.
        GameClient.Stop();
        servers.Pump();
        var after = servers.ReadCharacter(id)!;
        Assert.Equal((before.State.QuestChaper, before.getFightValue()), (after.State.QuestChaper, after.getFightValue()));
    }

    private sealed class PauseListener : Component
    {
        public List<bool> Reports { get; } = [];

        protected override void OnPause(bool paused) => Reports.Add(paused);
    }

    private sealed class Faulty : Component
    {
        public int Frames { get; private set; }

        /// <summary>
        /// The number makes each message different, so reporting once cannot rest on equal texts.
        /// It is raised before the throw and thus counts failed frames.
        /// </summary>
        protected override void OnFrame() => throw new InvalidOperationException($"broken in frame {++Frames}");
    }
}
