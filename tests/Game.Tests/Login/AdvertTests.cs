/*
 * Tests the adverts that pay a reward and the pause that follows one. Each test opens an advert
 * through ADInit, lets WatchAdvert see it through, and tells the outcome of the next press by its
 * toast: text 366 during the pause, 367 when an advert is accepted.
 */
namespace Everfray.Game.Tests;

public sealed class AdvertTests
{
    private static ADInit Adverts => ADInit.Instance!;

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void An_advert_counts_down_pays_and_is_followed_by_a_short_pause(int language)
    {
        using var game = TestGame.InWorld(language: language);
        ulong before = game.Player.getGold();
        Adverts.OpenAd(SysBasicCfg.AdTypeGold);
        game.Run(2);
        game.Shot("advert");
        game.WatchAdvert();
        Assert.True(game.Player.getGold() > before);

        Adverts.OpenAd(SysBasicCfg.AdTypeGold);
        Assert.Equal(Texts.Get(366), game.Toast);
        // The pause is over after eleven seconds. The next test splits the same time into 3, when
        // it still holds, and 8.
        game.Run(11);
        Adverts.OpenAd(SysBasicCfg.AdTypeGold);
        Assert.Equal(Texts.Get(367), game.Toast);
        game.WatchAdvert();
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(8)]
    public void The_pause_goes_by_the_servers_clock_whatever_the_devices_shows(int hoursAhead)
    {
        using var game = TestGame.AtTitle();
        // Shifts only the device's clock, before the hero is made; the servers keep the game's
        // own.
        FrameClock.Provider = new ShiftedClock(game.Clock, TimeSpan.FromHours(hoursAhead));
        game.DismissAnnouncement();
        game.Register();
        game.EnterServer();
        game.CreateHero(SysBasicCfg.ZhanShi);
        game.ReachWorld();
        // Makes sure that the two clocks really differ, as the rest would otherwise prove nothing.
        // Rounding hides small delays.
        Assert.Equal(hoursAhead, Math.Round((FrameClock.LocalNow - GameClock.CurDateTime()).TotalHours));

        Adverts.OpenAd(SysBasicCfg.AdTypeGold);
        game.WatchAdvert();
        game.Run(3);
        Adverts.OpenAd(SysBasicCfg.AdTypeGold);
        Assert.Equal(Texts.Get(366), game.Toast);
        game.Run(8);
        Adverts.OpenAd(SysBasicCfg.AdTypeGold);
        game.WatchAdvert();
    }

    [Fact]
    public void A_server_clock_that_is_set_back_does_not_stretch_the_pause()
    {
        using var game = TestGame.InWorld();
        Adverts.OpenAd(SysBasicCfg.AdTypeGold);
        game.WatchAdvert();
        // Goes back an hour just after the pause began. Measured by time stamps alone it would
        // last an hour longer, yet eleven seconds must do.
        game.JumpClock(TimeSpan.FromHours(-1));
        game.Run(11);
        Adverts.OpenAd(SysBasicCfg.AdTypeGold);
        Assert.Equal(Texts.Get(367), game.Toast);
    }

    [Fact]
    public void After_a_failed_request_the_next_press_asks_again()
    {
        using var game = TestGame.InWorld();
        Adverts.OpenAd(SysBasicCfg.AdTypeOffline);
        game.WatchAdvert();
        Assert.Equal(Texts.Get(368), game.Toast);

        // The second kind of failure: without a video no screen opens, and this must not block the
        // press after it either.
        RewardedVideoKit.Instance!.HasVideos = false;
        Adverts.OpenAd(SysBasicCfg.AdTypeCoin);
        game.Run(1);
        Assert.False(game.IsOpen<AdvertScreen>());

        RewardedVideoKit.Instance.HasVideos = true;
        Adverts.OpenAd(SysBasicCfg.AdTypeCoin);
        game.WatchAdvert();
    }

    private sealed class ShiftedClock(TimeProvider clock, TimeSpan shift) : TimeProvider
    {
        /// <summary>
        /// The zone is passed on unchanged, so local time differs by the shift alone.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

        public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + shift;
    }
}
