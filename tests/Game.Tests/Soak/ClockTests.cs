/*
 * Moves the game's clock forwards, backwards and at random, and checks that daily tallies,
 * potions, mail, bosses and offline pay still work. JumpClock shifts the time of day at once,
 * while Run lets the game live through its seconds, so a test jumps first and then runs to see the
 * effect. AssertAgreed and AssertFightGoesOn judge the game as a whole afterwards.
 */
using Everfray.Net;

namespace Everfray.Game.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// Put into both quest tallies before midnight: one that is kept reads 40 and one that is
    /// renewed reads 0.
    /// </summary>
    private const ulong Points = 40;

    public static TheoryData<int> Seeds => Soaking.Seeds;

    /// <summary>
    /// The dates are a Thursday, a Monday, a New Year's Day on a Wednesday and one on a Monday, so
    /// a new year by itself must not renew the week.
    /// </summary>
    [Theory]
    [InlineData("2030-06-13", false)]
    [InlineData("2030-06-17", true)]
    [InlineData("2031-01-01", false)]
    [InlineData("2035-01-01", true)]
    public void Midnight_renews_the_day_and_a_Monday_the_week(string date, bool isMonday)
    {
        using var game = TestGame.InWorld();
        // Sets the clock to 23:59 UTC on the eve of the date; the 60 seconds run below then reach
        // midnight.
        game.JumpClock(DateTimeOffset.Parse($"{date}Z").AddMinutes(-1) - game.Clock.GetUtcNow());
        // Comes before the edit, so that whatever the long jump itself renews is done before the
        // tallies are filled.
        game.Restart();
        game.Edit(player =>
        {
            player.State.pvpDayTimes = 3;
            player.SetItemCount(SysBasicCfg.QuestDayId, Points);
            player.SetItemCount(SysBasicCfg.QuestWeekId, Points);
        });
        Assert.Equal((3, Points, Points), Tallies());

        // With the fight held, no kill's reward brings the news.
        Fighting.Manager.player!.Owner.SetActive(false);
        game.Run(60);
        game.Settle();
        Assert.Equal((0, 0UL, isMonday ? 0 : Points), Tallies());
        game.AssertAgreed();

        (int, ulong, ulong) Tallies() => (
            game.Player.State.pvpDayTimes, game.Player.Owned(SysBasicCfg.QuestDayId), game.Player.Owned(SysBasicCfg.QuestWeekId));
    }

    [Fact]
    public void A_clock_set_back_holds_up_neither_potions_nor_mail_nor_bosses()
    {
        using var game = Fighting.Veteran();
        game.Edit(player =>
        {
            var settings = player.State.getSystemSettings();
            (settings[SettingKey.AutoHpPotion], settings[SettingKey.HpPotionThreshold]) = (1, 5);
        });
        // The potion and the boss leave times behind that lie three hours ahead once the clock is
        // set back. Anything that waited for the clock to reach them again would fail the limits
        // below, which are counted in running seconds.
        Drink();
        game.SummonBoss();

        game.JumpClock(TimeSpan.FromHours(-3));
        var mailPolls = new SentRequests(NetProtocol.EVENT_MGS_GET_MAIL_LIST);
        game.Run(mapDBModel.Instance.Get(Fighting.FirstMap)!.Refresh + 10);
        Assert.True(game.Player.State.MapBossIsFlush(Fighting.FirstMap));
        game.SummonBoss();
        Drink();
        game.Until(() => mailPolls.Count > 0, seconds: 310);

        void Drink()
        {
            ulong before = game.Player.Owned(StateEntity.DefaultHpPotionId);
            var role = Fighting.Manager.playerBattleRole!;
            // The amount is negative when health is above a fifth: with 1000 at most and 800 left,
            // 200 - 800 takes away 600, and the drop calls for a potion.
            role.AddHp((role.maxHp / 5) - role.hp);
            game.Until(() => game.Player.Owned(StateEntity.DefaultHpPotionId) < before, seconds: 5);
        }
    }

    [Fact]
    public void The_hours_that_a_machine_slept_are_paid_at_the_next_start()
    {
        using var game = TestGame.InWorld();
        game.Run(60);
        game.JumpClock(TimeSpan.FromHours(5));
        game.AssertFightGoesOn(game.Step);

        // Adds no absence of its own, so the five hours paid come from the jump made while the
        // game ran.
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.StartsWith("05:00:", game.Text<UIOfflinePanel>("离线时间"));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Leaps_of_the_clock_at_any_moment_do_no_harm(int seed)
    {
        const int GesturesALeap = 15;
        using var game = Soaking.Veteran(seed);
        var dice = new Random(seed);
        var monkey = new Monkey(seed, game.Step) { Shuns = Soaking.EndsTheGame };
        monkey.Repeat(600, () =>
        {
            // One gesture in 15 brings a leap on average. The exponent stays below 25, and 2 to
            // the 25th seconds are about 388 days; one leap in three goes back.
            if (dice.Next(GesturesALeap) > 0)
                return;

            // From a second to a year, either way.
            game.JumpClock(TimeSpan.FromSeconds(Math.Pow(2, dice.NextDouble() * 25) * (dice.Next(3) == 0 ? -1 : 1)));
            game.AssertAgreed();
            Assert.Equal(("", false), (game.FatalMessage, game.IsOpen<ConnectingNotice>()));
        });
        game.AssertFightGoesOn(game.Step);
    }
}
