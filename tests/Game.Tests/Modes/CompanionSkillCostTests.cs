/*
 * Checks how the companion's skill window shows costs that the player can or cannot pay, and that
 * its reset and level-up buttons follow them. Hold sets the skill level and both purses, and the
 * window is then opened or redrawn to read them. The last part removes a price row to see what the
 * window does without one.
 */
namespace Everfray.Game.Tests;

public sealed class CompanionSkillCostTests
{
    private const string Reset = "重置按钮";
    private const string LevelUp = "升级按钮";

    [Fact]
    public void TheCostsSayWhatIsShortAndHoldBackTheirButtons()
    {
        using var game = Errands.Wealthy();
        // One gold too few and no token: both buttons are off, and only the middle cost is in the
        // colour for affordable.
        Hold(game, gold: 499, tokens: 0);
        game.OpenCompanions();
        game.Click<UIShuiChongPanel>("随从底栏/n5");
        var window = game.Root<UIShuiChongSkillPanel>();
        Assert.Equal((false, false), (window.Child(Reset).Enabled, window.Child(LevelUp).Enabled));
        Assert.Equal(
            [Quality.CostColor(false), Quality.CostColor(true), Quality.CostColor(false)],
            new[] { "消耗数量2", "消耗数量", "消耗数量3" }.Select(cost => window.Label(cost).Color));

        // These are the exact prices, so an amount equal to the cost must be enough.
        Hold(game, gold: 500, tokens: 1);
        game.Click<UIShuiChongSkillPanel>("随从底栏/n5");
        Assert.Equal((true, true), (window.Child(Reset).Enabled, window.Child(LevelUp).Enabled));
        Assert.Equal(Quality.CostColor(true), window.Label("消耗数量2").Color);

        var prices = ScskilllevelupDBModel.Instance;
        // Without row 2 the next level has no price. Both cost labels then show text 194, and the
        // level-up button stays off although the purses are unchanged.
        prices.LoadRows(prices.GetList().FindAll(price => price.Id != 2));
        UIShuiChongSkillPanel.Instance!.Flush(-1);
        Assert.Equal((Texts.Get(194), Texts.Get(194)), (window.Label("消耗数量").Text, window.Label("消耗数量3").Text));
        Assert.False(window.Child(LevelUp).Enabled);
    }

    /// <summary>One point spent, so that the next costs the second row's price.</summary>
    private static void Hold(TestGame game, ulong gold, ulong tokens) => game.Edit(player =>
    {
        player.playerData.shuiChongEntity.skill_Level[6001] = 2;
        player.SetItemCount(SysBasicCfg.GoldId, gold);
        player.SetItemCount(Errands.CompanionToken, tokens);
    });
}
