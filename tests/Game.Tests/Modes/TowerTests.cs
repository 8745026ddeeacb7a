/*
 * Plays the tower from UIPaTaPanel: climbing and claiming the daily reward, challenging at the top
 * floor, and drawing the panel when a table row is missing. PaTaMapId holds the last cleared
 * floor, and the panel offers the one above it, up to the table's maxId.
 */
using static Everfray.Game.Tests.Fighting;
using static Everfray.Game.Tests.ModeSteps;
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Game.Tests;

public sealed class TowerTests
{
    [Fact]
    public void AClearedFloorOpensTheNextAndADailyReward()
    {
        using var game = Veteran();
        game.OpenMode(TowerTab);
        // This widget is kept and clicked again after the fight, when the panel has been reopened.
        var claim = game.Root<UIPaTaPanel>().Button("领取按钮");
        Assert.Equal(("Floor 1", false), (game.Text<UIPaTaPanel>("第15层"), claim.Enabled));

        game.Click<UIPaTaPanel>("挑战按钮");
        // One challenge climbs on from floor to floor, so the test waits here until three are
        // cleared.
        game.Until(() => game.Player.State.PaTaMapId == 3);
        Assert.Equal(BATTLE_PVE_PaTA, Manager.battleType);
        // Moves the round counter on to end the climb; with floor 3 cleared, the panel then offers
        // floor 4.
        Manager.BattleRound = Manager.PaTaRound;
        game.FinishFight();

        game.OpenMode(TowerTab);
        Assert.Equal("Floor 4", game.Text<UIPaTaPanel>("第15层"));
        Assert.Equal("EXP Bonus:1.2%", game.Text<UIPaTaPanel>("副本经验加成"));
        Assert.Equal("Coin Bonus0.6%", game.Text<UIPaTaPanel>("副本金币加成"));
        // The balance is read before the claim, so the difference is what was really paid and must
        // match the label.
        ulong ink = game.Owned(SysBasicCfg.MoShuiId);
        game.Click(claim);
        Assert.Equal($"X{game.Owned(SysBasicCfg.MoShuiId) - ink}", game.Text<UIPaTaPanel>("每日奖励2/数量"));
        Assert.False(claim.Enabled);
    }

    [Fact]
    public void TheTopFloorIsOfferedAgainAndLosingCostsNothing()
    {
        using var game = TestGame.InWorld();
        int top = townDBModel.Instance.maxId;
        game.Edit(player =>
        {
            player.increaseLevel(FeatureLevel.Tower);
            // With the last floor already cleared there is no top + 1 to offer, so the panel shows
            // the top floor itself.
            player.State.PaTaMapId = top;
        });
        game.OpenMode(TowerTab);
        Assert.Equal($"Floor {top}", game.Text<UIPaTaPanel>("第15层"));
        game.Click<UIPaTaPanel>("挑战按钮");
        Assert.Equal(BATTLE_PVE_PaTA, Manager.battleType);
        game.FinishFight();
        Assert.Equal(top, game.Stored.State.PaTaMapId);
    }

    [Fact]
    public void AClearedFloorWithoutARowLeavesTheDailyRewardEmpty()
    {
        using var game = Veteran();
        var floors = townDBModel.Instance;
        // Row 3 goes while row 4 stays: the title can still offer floor 4, but the reward belongs
        // to the cleared floor 3 and has no row to come from.
        floors.LoadRows(floors.GetList().FindAll(floor => floor.Id != 3));
        game.Player.State.PaTaMapId = 3;
        UIPaTaPanel.Instance!.OpenPanel();
        Assert.Equal(("Floor 4", ""), (game.Text<UIPaTaPanel>("第15层"), game.Text<UIPaTaPanel>("每日奖励2/数量")));
    }
}
