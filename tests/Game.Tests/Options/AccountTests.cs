/*
 * Covers the profile window and the gift-code window, both opened from the main screen. The
 * profile leads to renaming, quitting and account deletion, while a gift code pays through the
 * reward pop-up. Outcomes that must last are read after a restart or from Stored, and refusals are
 * recognised by their toast text.
 */
namespace Everfray.Game.Tests;

public sealed class AccountTests
{
    [Fact]
    public void A_rename_is_checked_paid_for_and_kept()
    {
        using var game = TestGame.InWorld();
        // A rename costs 500, so 499 is one short; the single coin given later makes it affordable
        // and leaves 0.
        game.Edit(player => player.SetItemCount(SysBasicCfg.GoldId, 499));
        game.Click<UIMain>("页首/n6");
        game.Click<UIAccountInfoPanel>("改名按钮");
        // Gold is short in all three cases, so the first two show that the name is checked before
        // the price: empty gives 418, nine letters give 419, and eight letters pass the length
        // check and fail on gold with 420.
        foreach (var (name, refusal) in new[] { ("", 418), ("Ninechars", 419), ("Marigold", 420) })
        {
            game.Type<UIChangeNamePanel>("输入数字", name);
            game.Click<UIChangeNamePanel>("确定按钮");
            Assert.Equal(Texts.Get(refusal), game.Toast);
        }

        game.Give((SysBasicCfg.GoldId, 1));
        // Nothing is typed again: the box still holds "Marigold" from the last pass of the loop.
        game.Click<UIChangeNamePanel>("确定按钮");
        Assert.False(game.IsOpen<UIChangeNamePanel>());
        Assert.True(game.IsOpen<UITanChuangPanel>());
        Assert.EndsWith("Marigold", game.Text<UIAccountInfoPanel>("Id号"));
        game.Restart();
        Assert.Equal(("Marigold", 0ul), (game.Player.Role.name, game.Player.getGold()));
    }

    [Fact]
    public void A_tap_outside_closes_the_profile_and_leaves_the_rename_open()
    {
        using var game = TestGame.InWorld();
        game.Click<UIMain>("页首/n6");
        game.Click<UIAccountInfoPanel>("改名按钮");
        // The tap closes the profile underneath, while the rename dialog stays open and needs its
        // own cancel button.
        game.ClickDimmer();
        Assert.False(game.IsOpen<UIAccountInfoPanel>());
        game.Click<UIChangeNamePanel>("取消按钮");
        Assert.False(game.IsOpen<UIChangeNamePanel>());
    }

    [Fact]
    public void The_profile_shows_the_present_profession_and_cards()
    {
        using var game = TestGame.InWorld();
        game.Edit(player =>
        {
            (player.State.ADT, player.State.MDT) = (new DateTime(2031, 5, 12), new DateTime(2031, 7, 12));
            // With these three items held, the second card reads "Forever" instead of the July
            // date set for MDT.
            foreach (int oath in new[] { 100034, 100035, 100036 })
                player.AddItem(oath, 1);
        });
        // The change goes out as a request, so the game must settle before the profile is opened
        // and its portrait read.
        NetworkDispatcher.Instance!.SubmitChangeJob(SysBasicCfg.FaShi);
        game.Settle();
        game.Click<UIMain>("页首/n6");
        Assert.Equal("Icon/头像icon3", game.Root<UIAccountInfoPanel>().Picture("职业头像").Url);
        Assert.Contains("12 May 2031", game.Text<UIAccountInfoPanel>("等级"));
        Assert.EndsWith("Forever", game.Text<UIAccountInfoPanel>("经验"));

        game.Click<UIAccountInfoPanel>("退出按钮");
        Assert.True(Device.IsQuitRequested);
    }

    [Fact]
    public void The_delete_button_leads_to_the_countdown()
    {
        using var game = TestGame.InWorld();
        game.Click<UIMain>("页首/n6");
        game.Click<UIAccountInfoPanel>("VIP详情按钮");
        // Waits for the panel, which need not be open right after the click.
        game.Until(game.IsOpen<UIDeleteAccountPanel>);
    }

    [Fact]
    public void A_gift_code_pays_once()
    {
        using var game = TestGame.InWorld();
        ulong before = game.Player.getGold();
        game.Click<UIMain>("n43");
        // The keys are typed without clicking the box, so the window must take input as soon as it
        // opens, and Enter must confirm.
        Screen.Type("WELCOME");
        Screen.Press(Key.Enter);
        game.Settle();
        Assert.True(game.IsOpen<UIRewardPanel>());
        game.ClosePopups();

        game.Click<UIMain>("n43");
        game.Click<UICDKPanel>("确定按钮");
        Assert.Equal(Texts.Get(417), game.Toast);
        game.Type<UICDKPanel>("输入数字", "WELCOME");
        game.Click<UICDKPanel>("确定按钮");
        Assert.False(game.IsOpen<UIRewardPanel>());
        // The second attempt must be refused with some message other than 417, which stands for an
        // empty box.
        Assert.DoesNotContain(game.Toast, new[] { "", Texts.Get(417) });
        // Both attempts together add 200, so the code paid a single time.
        Assert.Equal(before + 200, game.Stored.getGold());
    }
}
