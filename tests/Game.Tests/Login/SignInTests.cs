/*
 * Walks the way from the title to the world: announcement, account, server, hero. The tests press
 * the controls of the login card and the hero panel, then read the outcome from the toast,
 * AccountInfo.Token or the player. Restart and RestartToTitle keep what was registered before, and
 * the tests for remembered accounts, second guests and taken names build on that. The last test
 * covers a start that ends on the error screen instead of the title.
 */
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
        // The loading panel is raised by hand just for its picture and lowered again before the
        // test goes on to the server list.
        Login.Instance!.SetLoadingPanelVisible(true);
        game.Shot("login-entering");
        Login.Instance.SetLoadingPanelVisible(false);

        game.Click<Login>("选择服务器按钮");
        game.Shot("login-server-list");
        game.Click(game.Cell<Login>("下拉列表", 0));
        Assert.Equal(ServerInfo.Servers[0].Name, game.Text<Login>("选择服务器按钮/服务器"));

        game.EnterServer();
        // Each portrait sets prof, which goes into the picture's name, so the three pictures do
        // not overwrite each other.
        foreach (string portrait in (string[])["猎人头像", "法师头像", "战士头像"])
        {
            game.Click<UICreateTribe>(portrait);
            game.Shot($"login-create-{UICreateTribe.Instance!.prof}");
        }

        game.CreateHero(SysBasicCfg.ZhanShi, "小明");
        // A short run, so that the picture is taken during loading; ReachWorld would go past it.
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
        // The gold is changed before the restart, so finding 1234 afterwards shows that the same
        // hero was loaded and not a new one.
        game.Edit(player => player.SetItemCount(SysBasicCfg.GoldId, 1234));
        game.Restart();

        Assert.Equal((profession, 1234UL), (game.Player.Role.profession, game.Player.getGold()));
        string preferences = File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName));
        // The start above found the account again, yet neither the password nor the token may
        // stand verbatim in the preferences file.
        Assert.DoesNotContain(TestGame.Password, preferences);
        Assert.DoesNotContain(AccountInfo.Token, preferences);
    }

    [Fact]
    public void A_guest_gets_an_account_and_is_refused_a_second()
    {
        using var game = TestGame.AtTitle();
        game.DismissAnnouncement();
        game.Click<Login>("快速注册按钮");
        game.Shot("login-guest");
        game.SignIn();
        Assert.NotEmpty(AccountInfo.Token);

        game.RestartToTitle();
        game.DismissAnnouncement();
        // The refusal comes from this press itself; no sign-in follows it.
        game.Click<Login>("快速注册按钮");
        Assert.Equal(Texts.Get(ProtocolText.AlreadyRegistered), game.Toast);
    }

    [Fact]
    public void Empty_inputs_a_taken_name_and_a_wrong_password_each_leave_the_card_usable()
    {
        using var game = TestGame.AtTitle();
        game.DismissAnnouncement();
        game.Register(" ", "x");
        Assert.Equal(Texts.Get(409), game.Toast);
        game.Register();
        // The registration above succeeded, so the game goes back to the title to get the sign-in
        // card again, now with the name taken.
        game.RestartToTitle();
        game.DismissAnnouncement();

        game.Register(password: "another");
        // Kept because the next refusal replaces the toast. The two must differ, so that a player
        // can tell a taken name from a wrong password, and both must come from ErrorStrings.
        string nameTaken = game.Toast;
        game.SignIn();
        Assert.NotEqual(nameTaken, game.Toast);
        Assert.All([nameTaken, game.Toast], refusal => Assert.Contains(refusal, NetworkDefine.ErrorStrings.Values));

        // Spaces around the name must not spoil the sign-in, and Enter has to submit the card as
        // the button does.
        game.TypeAccount($" {TestGame.Account} ");
        Screen.Press(Key.Enter);
        game.Settle();
        game.EnterServer();
        Assert.True(game.IsOpen<UICreateTribe>());
    }

    [Fact]
    public void A_login_server_that_is_down_is_reported_and_tried_again_at_the_next_press()
    {
        // Launch returns before the title is up, which lets the servers go down before the login
        // card opens.
        using var game = TestGame.Launch();
        game.Host.StopServers();
        game.Until(game.IsOpen<Login>);
        game.Settle();
        game.Register();
        Assert.Equal(Texts.Get(ProtocolText.LoginServerUnreachable), game.Toast);

        game.Host.StartServers();
        // No restart comes between the two attempts, so this press must try the login server
        // afresh instead of keeping the earlier failure.
        game.Register();
        Assert.NotEmpty(AccountInfo.Token);
    }

    [Fact]
    public void An_empty_or_taken_hero_name_is_refused_and_each_press_holds_the_button_for_three_seconds()
    {
        using var game = TestGame.AtTitle();
        game.DismissAnnouncement();
        game.Register();
        game.EnterServer();
        game.CreateHero(SysBasicCfg.ZhanShi, name: "");
        Assert.Equal(Texts.Get(535), game.Toast);

        // This name is valid, but the press falls within the three seconds held by the one before.
        // The panel is therefore still open after the wait, and by then the button is free again.
        game.CreateHero(SysBasicCfg.ZhanShi);
        game.Run(3);
        Assert.True(game.IsOpen<UICreateTribe>());

        // An arena rival already bears this name.
        game.CreateHero(SysBasicCfg.ZhanShi, name: "Pipwick");
        game.Settle();
        Assert.Equal(Texts.Get(541), game.Toast);
        Assert.True(game.IsOpen<UICreateTribe>());
        // Lets the hold from the refused name run out; without it the next press would be ignored
        // and the world never reached.
        game.Run(3);
        game.CreateHero(SysBasicCfg.ZhanShi);
        game.ReachWorld();
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void A_table_that_cannot_be_read_stops_start_up_with_its_error_on_screen(int language)
    {
        // A copy of the shipped settings in which only the table key differs, so the failure can
        // be put down to the tables.
        using var game = TestGame.Launch(language, settings: TestGame.ShippedSettings with { TableKey = new string('0', 44) });
        game.Until(game.IsOpen<StartupErrorScreen>);
        game.Run(1);
        game.Shot("startup-error");
        // The reason has to name the table that failed, not just say that start-up did.
        Assert.Contains("LocalizationCfg", game.Text<StartupErrorScreen>("reason"));

        game.Click<StartupErrorScreen>("quit");
        Assert.True(Device.IsQuitRequested);
    }
}
