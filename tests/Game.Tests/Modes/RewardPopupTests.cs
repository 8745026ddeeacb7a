/*
 * Opens the reward pop-up directly with dictionaries of id and count, then reads its rows back
 * through Rewards, which joins name and count with a space.
 */
namespace Everfray.Game.Tests;

public sealed class RewardPopupTests
{
    [Fact]
    public void TheRewardsReplaceWhatWasShownAndLeaveWithThePopup()
    {
        using var game = TestGame.InWorld();
        var (popup, equipment) = (UIRewardPanel.Instance!, equipCfgDBModel.Instance.GetList()[0]);
        string ink = itemCfgDBModel.Instance.Get(SysBasicCfg.MoShuiId)!.GetItemName();
        popup.OpenPanel("Loot", new() { [SysBasicCfg.MoShuiId] = 5, [0] = 1, [equipment.Id] = 1 });
        game.Step();
        // Id 0 yields a row with both labels blank, hence the lone space.
        Assert.Equal([$"{ink} X5", " ", $"{equipment.GetEquipName()} X1"], game.Rewards());
        Assert.Equal(Quality.ColorOf(equipment.quality), game.Cell<UIRewardPanel>("n36", 2).Label("n17").Color);

        popup.OpenPanel("More loot", new() { [SysBasicCfg.MoShuiId] = 7 });
        // An empty dictionary must change nothing: the title and the single ink row below still
        // come from the call before.
        popup.OpenPanel("Nothing", []);
        game.Step();
        Assert.Equal("More loot", game.Text<UIRewardPanel>("恭喜获得"));
        Assert.Equal([$"{ink} X7"], game.Rewards());

        game.ClickDimmer();
        Assert.False(game.IsOpen<UIRewardPanel>());
        Assert.Empty(popup.Root.List("n36").Cells);
    }
}
