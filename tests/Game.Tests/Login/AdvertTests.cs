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
        game.Run(11);
        Adverts.OpenAd(SysBasicCfg.AdTypeGold);
        Assert.Equal(Texts.Get(367), game.Toast);
        game.WatchAdvert();
    }

    [Fact]
    public void After_a_failed_request_the_next_press_asks_again()
    {
        using var game = TestGame.InWorld();
        Adverts.OpenAd(SysBasicCfg.AdTypeOffline);
        game.WatchAdvert();
        Assert.Equal(Texts.Get(368), game.Toast);

        RewardedVideoKit.Instance!.HasVideos = false;
        Adverts.OpenAd(SysBasicCfg.AdTypeCoin);
        game.Run(1);
        Assert.False(game.IsOpen<AdvertScreen>());

        RewardedVideoKit.Instance.HasVideos = true;
        Adverts.OpenAd(SysBasicCfg.AdTypeCoin);
        game.WatchAdvert();
    }
}
