namespace Everfray.Game.Tests;

public sealed class SignInTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void A_new_player_registers_picks_the_server_and_makes_a_hero(int language)
    {
        using var game = TestGame.AtTitle(language);
        Assert.NotEmpty(game.Text<Login>("公告文字"));
        game.Shot("login-announcement");
        game.DismissAnnouncement();
        game.Shot("login-sign-in");
        game.Register();
        game.Shot("login-server");

        game.Click<Login>("选择服务器按钮");
        game.Shot("login-server-list");
        game.Click(game.Cell<Login>("下拉列表", 0));
        Assert.Equal(ServerInfo.Servers[0].Name, game.Text<Login>("选择服务器按钮/服务器"));

        game.EnterServer();
        foreach (string portrait in (string[])["猎人头像", "法师头像", "战士头像"])
        {
            game.Click<UICreateTribe>(portrait);
            game.Shot($"login-create-{UICreateTribe.Instance!.prof}");
        }

        game.CreateHero(SysBasicCfg.ZhanShi, "小明");
        game.Run(0.6);
        game.Shot("login-loading");
        game.ReachWorld();
        Assert.Equal("小明", game.Player.Role.name);
    }

    [Theory]
    [InlineData(SysBasicCfg.ZhanShi)]
    [InlineData(SysBasicCfg.FaShi)]
    [InlineData(SysBasicCfg.SheShou)]
    public void The_next_start_remembers_the_account_and_finds_the_hero(int profession)
    {
        using var game = TestGame.InWorld(profession);
        game.Give((SysBasicCfg.Gold, 1234));
        ulong diamonds = game.Player.PlayerData.GetItemCount(SysBasicCfg.Gold);
        game.Restart();

        Assert.Equal(profession, game.Player.Role.profession);
        Assert.InRange(game.Player.PlayerData.GetItemCount(SysBasicCfg.Gold), Math.Max(diamonds, 1234), ulong.MaxValue);
    }
}
