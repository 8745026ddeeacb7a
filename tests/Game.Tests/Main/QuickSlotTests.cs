/*
 * Checks the item slots and the companion's slot on the main screen: what a press or an automatic
 * use sends, what it costs and when it is refused. The tests press the slots through TestGame and
 * compare the screen with the stored player. Two of them count onUseItem packets by subscribing to
 * Dispatcher.SendingToGameServer before the slot is redrawn. The companion tests follow its slot
 * from before its level is reached until its skill is cast.
 */
using static Everfray.Game.Tests.Fighting;

namespace Everfray.Game.Tests;

public sealed class QuickSlotTests
{
    private const int Potion = 300001;
    private const int Elixir = 20101;
    private const int Device = 10101;

    [Fact]
    public void APotionIsDrunkOnceAndThenCoolsDown()
    {
        using var game = TestGame.InWorld();
        ulong owned = game.Player.playerData.GetItemCount(Potion);
        game.Click<UIMain>("道具框/道具");
        // The pause lets the first use be answered, yet is short enough that the potion is still
        // cooling down at the second press.
        game.Run(1.1);
        game.Click<UIMain>("道具框/道具");

        Assert.EndsWith(Texts.Get(405), game.Toast);
        Assert.Equal($"{owned - 1}", game.Text<UIMain>("道具框/数量"));
        Assert.Equal(owned - 1, game.Stored.playerData.GetItemCount(Potion));
    }

    [Fact]
    public void AnAutomaticSlotAsksAtMostOnceASecondWhileItsReplyIsOutstanding()
    {
        using var game = TestGame.InWorld();
        game.Give((Elixir, 5));
        game.Click(game.Cell<UIMain>("战斗道具", 0).Child("勾选6"));
        // The tick is checked in the stored player before counting starts, so the slot is known to
        // be on automatic.
        Assert.True(game.Stored.State.IsSettingOn(SettingKey.AutoBattlePotion));
        int requests = 0;
        Dispatcher.SendingToGameServer += packet => requests += packet.GetPacketID() == (uint)Net.NetProtocol.onUseItem ? 1 : 0;

        // Ten redraws follow each other with no time run between them, so the first request is
        // still unanswered. Only one may go out, and after Settle exactly one of the five elixirs
        // is gone.
        for (int redraw = 0; redraw < 10; redraw++)
            UIMain.Instance!.FlushBeforeFirstTick();
        game.Settle();

        Assert.Equal((1, 4UL), (requests, game.Stored.playerData.GetItemCount(Elixir)));
        game.Click(game.Cell<UIMain>("战斗道具", 0).Child("更换按钮"));
        Assert.Equal(Texts.Get(411), game.Toast);
    }

    [Fact]
    public void ADeviceWithoutABattleItemRowShowsNoCooldownAndIsNeverUsed()
    {
        using var game = TestGame.InWorld();
        game.Give((Device, 5));
        var table = attackitemCfgDBModel.Instance;
        // The rows are loaded again without the device's own, so the item is owned but has no
        // battle entry to give a cooldown.
        table.LoadRows(table.GetList().FindAll(item => item.Id != Device));
        var slot = game.Cell<UIMain>("战斗道具", 1);
        game.Click(slot.Child("勾选6"));
        int requests = 0;
        Dispatcher.SendingToGameServer += packet => requests += packet.GetPacketID() == (uint)Net.NetProtocol.onUseItem ? 1 : 0;

        UIMain.Instance!.FlushBeforeFirstTick();
        // The redraw tries the automatic way and this click the manual one. Neither may send a
        // request.
        game.Click(slot.Child("道具"));
        game.Settle();

        Assert.Equal((0, 5UL), (requests, game.Stored.playerData.GetItemCount(Device)));
        Assert.Equal(0, slot.Child<ProgressBar>("道具/cd").Max);
    }

    [Fact]
    public void TheCompanionsSlotCastsNothingBeforeTheCompanionIsThere()
    {
        using var game = TestGame.InWorld();
        game.Player.increaseLevel(FeatureLevel.Companion);
        game.Run(1.1);

        game.Click<UIMain>("随从手动技能/道具");

        // The use time still has its initial value, so the press was not recorded as a cast.
        Assert.Equal(DateTime.MinValue, UserData.Instance.SuiChongSkillUseTime);
    }

    [Fact]
    public void TheCompanionAndItsSlotJoinAHeroWhoJustFightsOnToTheirLevel()
    {
        using var game = TestGame.InWorld();
        var slot = game.Root<UIMain>().Child("随从手动技能");
        game.Edit(player =>
        {
            // increaseLevel adds levels, so the current level is subtracted to land exactly one
            // below the companion's.
            player.increaseLevel(FeatureLevel.Companion - 1 - player.getLevel());
            // This must follow the level change, because it reads the new level's row. With one
            // point of experience missing, the next reward brings the level up.
            player.Role.exp = ActorLevelUpDBModel.Instance.Get(player.getLevel())!.Exp - 1;
        });
        Manager.RefreshGame(false);
        // The hero is remembered after the refresh, so that the last assertion can show the
        // companion joined without the hero being replaced.
        var hero = Manager.player;
        game.Run(1.1);
        Assert.False(slot.IsShown || Manager.playerSC is not null);

        game.Until(() => slot.IsShown, seconds: 10);
        game.Until(() => Manager.playerSC is not null, seconds: 10);
        Assert.IsType<PlayerSCMove>(Manager.playerSC!.CurrentState);
        game.Click(slot.Child("道具"));
        // The first press casts and leaves the BloodPrice buff, and the second meets the cooldown
        // and gets text 405.
        game.Click(slot.Child("道具"));

        Assert.EndsWith(Texts.Get(405), game.Toast);
        Assert.True(Manager.playerBattleRole!.checkBuffValid(Buff.BloodPrice));
        Assert.Same(hero, Manager.player);
    }
}
