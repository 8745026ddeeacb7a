/*
 * Tests BattleClock against a recording screen that notes which calls it gets and the monster's
 * health at that moment. The constructor turns the fixture's own Screen off, so that the clock
 * under test, stepped by hand in Step, is what drives the fight; the test of the wrap turns it on
 * again and uses Play instead.
 */
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Battle.Tests;

public sealed class BattleClockTests : FightTest
{
    private readonly RecordingScreen screen = new();
    private readonly BattleClock clock;

    public BattleClockTests()
    {
        Screen.Owner.SetActive(false);
        clock = new BattleClock(screen);
        // Read for the getter's effect alone; the value is dropped.
        _ = Game;
    }

    [Fact]
    public void The_screen_is_redrawn_each_frame_until_the_first_tick_and_then_around_each_ticks_buffs()
    {
        // Gash takes 7 at each tick. Six frames of 0.4 s make 2.4 s and hold two ticks, so health
        // goes 100,000, 99,993, 99,986, and each "before" repeats the last "after".
        Foe.attachBuff(Buff.Gash, 5000, 0, 7);

        Step(frames: 6, seconds: 0.4f);

        Assert.Equal(
            ["early", "early", "early", "before 100000", "after 99993", "before 99993", "after 99986"], screen.Calls);
    }

    [Fact]
    public void A_fight_of_weeks_starts_anew_before_its_clock_wraps_round()
    {
        Screen.Owner.SetActive(true);
        // 500 short of the largest int, so a second of play would overflow if the count were not
        // started anew.
        Game.BattleRound = int.MaxValue - 500;

        Play(1);

        Assert.InRange(Game.BattleRound, 0, 1000);
    }

    [Fact]
    public void The_offline_earnings_open_once_the_fight_has_run_a_moment_and_a_window_takes_them()
    {
        UserData.Instance.offlineAward = new OfflineAward();
        Step(frames: 3);
        // Three frames bring the round to 99, still too early for an offer. The fourth makes one,
        // which is turned down and leaves the award in place; the next is taken, and the frames
        // after it offer nothing more.
        Assert.Equal((99, 0), (Game.BattleRound, screen.Offers));

        Step(frames: 1);
        screen.HasOfflineWindow = true;
        Step(frames: 5);

        Assert.Equal((2, null), (screen.Offers, UserData.Instance.offlineAward));
    }

    [Fact]
    public void A_timed_fight_shows_its_whole_seconds_left()
    {
        Step(frames: 1);
        // Null means that ShowTimeLeft was not called, which a count of 0 could not tell.
        Assert.Null(screen.SecondsLeft);

        Start(BATTLE_PVE_PaTA);
        Step(frames: 1);

        Assert.Equal(119, screen.SecondsLeft);
    }

    private void Step(int frames, float seconds = Frame)
    {
        // The world moves first, so the clock sees the time of the frame it is stepped for.
        for (int frame = 0; frame < frames; frame++)
        {
            World.Step(seconds);
            clock.Step();
        }
    }

    private sealed class RecordingScreen : IBattleScreen
    {
        public List<string> Calls { get; } = [];

        public bool HasOfflineWindow { get; set; }

        public int Offers { get; private set; }

        public int? SecondsLeft { get; private set; }

        public bool IsKillBoss => false;

        public void FlushBeforeFirstTick() => Calls.Add("early");

        public void TickBeforeBuffs() => Calls.Add($"before {Foe.hp}");

        public void TickAfterBuffs() => Calls.Add($"after {Foe.hp}");

        public void ShowTimeLeft(int seconds) => SecondsLeft = seconds;

        public bool ShowOfflineAward(OfflineAward award)
        {
            // Counts refused offers too; the result tells the clock whether the award was taken.
            Offers++;
            return HasOfflineWindow;
        }

        public void FlushMapInfo() { }

        public void FlushBuff() { }

        public void UnShowWorlBossDmgPnael() { }
    }
}
