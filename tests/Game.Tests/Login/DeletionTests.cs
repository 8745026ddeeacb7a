/*
 * Asks for an account deletion in the world, moves time on across a restart, and looks at what the
 * deletion panel offers at the next sign-in. RequestDeletion and Return both end with that panel
 * open, so each test can read it straight away. Seven days is the limit on which the expected
 * texts rest.
 */
namespace Everfray.Game.Tests;

public sealed class DeletionTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void A_deletion_counts_down_and_can_be_taken_back_at_the_next_sign_in(int language)
    {
        using var game = TestGame.InWorld(SysBasicCfg.FaShi, language);
        RequestDeletion(game);
        Assert.Equal("Icon/头像icon3", game.Root<UIDeleteAccountPanel>().Picture("n2").Url);
        game.Click<UIDeleteAccountPanel>("登录按钮");
        Assert.True(Device.IsQuitRequested);

        Return(game, away: new TimeSpan(3, 19, 54, 30));
        // Seven days less 3 d 19:54:30 leaves 3 d 4:05:30. The seconds are left out of the
        // comparison because they run on.
        Assert.StartsWith("3:4:5:", game.Text<UIDeleteAccountPanel>("剩余时间"));
        game.Shot("delete-pending");
        // The button that quit the game after the request now takes the deletion back and leads
        // into the world.
        game.Click<UIDeleteAccountPanel>("登录按钮");
        game.ReachWorld();
        game.Restart();
        Assert.Equal(game.HeroName, game.Player.Role.name);
    }

    [Fact]
    public void After_seven_days_there_is_no_way_back()
    {
        using var game = TestGame.InWorld();
        RequestDeletion(game);
        Return(game, away: TimeSpan.FromDays(6.5));
        // The panel opens with half a day left and passes the limit while on screen, 6.5 + 0.5 = 7
        // days, so it has to change without being reopened.
        game.JumpClock(TimeSpan.FromDays(0.5));

        game.Shot("delete-done");
        Assert.Equal(Texts.Get(26), game.Text<UIDeleteAccountPanel>("剩余时间"));
        Assert.False(game.Root<UIDeleteAccountPanel>().Child("登录按钮").IsShown);
    }

    private static void RequestDeletion(TestGame game)
    {
        NetworkDispatcher.Instance!.SubmitOnDeleteAccount();
        game.Until(game.IsOpen<UIDeleteAccountPanel>);
    }

    private static void Return(TestGame game, TimeSpan away)
    {
        game.RestartToTitle(away);
        game.DismissAnnouncement();
        game.SignIn();
        game.EnterServer();
        game.Until(game.IsOpen<UIDeleteAccountPanel>);
    }
}
