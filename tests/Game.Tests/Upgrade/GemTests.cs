/*
 * Covers the gem page: filling the slots, trying for a higher level and redrawing which gems the
 * slots ask for. Tests open the page through Veteran or WithRubies, press its buttons and compare
 * Panel.BaoShiSelectIds and the labels with the player's data. Gems put into slots are only
 * reserved until the level-up button is pressed, so the free count must be read before that press.
 */
using static Everfray.Game.Tests.UpgradeWindow;

namespace Everfray.Game.Tests;

public class GemTests
{
    private const int RubyKind = 1;
    private const int SmallRuby = 600011;
    private const int LargerRuby = 600012;
    private const string LevelUp = "n142/升级按钮";

    [Fact]
    public void GemsGoIntoSlotsByHandOrAllAtOnceAndNeverMoreThanAreOwned()
    {
        using var game = WithRubies(small: 2, larger: 3);
        game.Click(game.Cell<UIFuWenPanel>("宝石列表", 2));
        game.Click(game.Cell<UIFuWenPanel>("随机物品", 1));
        // Of the three larger rubies one now lies in a slot, leaving X2. The gem clicked here has
        // a count of 0 and must not be placed.
        game.Click(game.Cell<UIFuWenPanel>("随机物品", 3));
        Assert.Equal("X2", game.Cell<UIFuWenPanel>("随机物品", 1).Label("数量").Text);

        game.Press("一键放入按钮");
        // The larger ruby placed by hand stays in slot 2. The button fills the rest with the
        // smaller gems first, and five gems leave the sixth slot at 0.
        Assert.Equal([SmallRuby, SmallRuby, LargerRuby, LargerRuby, LargerRuby, 0], Panel.BaoShiSelectIds);
        Assert.Equal(("99%", false), (game.Shown("进度条/title"), game.Part(LevelUp).Enabled));
    }

    [Fact]
    public void AMissIsToldAsOneAndAHitShowsItsGain()
    {
        using var game = Veteran(GemTab);
        HashSet<bool> outcomes = [];
        for (int tries = 0; tries < 12; tries++)
        {
            var (levels, power) = (Levels(game.Stored), game.Player.getFightValue());
            game.Press("一键放入按钮");
            // What is free now must be exactly what is owned after the press, since the placed
            // gems are used up on a miss as well as on a hit.
            var left = Panel.BaoShiSelectIds.Distinct().ToDictionary(gem => gem, gem => (ulong)Panel.FreeGems(gem));
            game.Press(LevelUp);

            Assert.Equal(left.Values, left.Keys.Select(game.Stored.playerData.GetItemCount));
            bool hit = Levels(game.Stored) > levels;
            outcomes.Add(hit);
            Assert.Equal(Texts.Get(hit ? ProtocolText.Success : ProtocolText.GemsMissed), game.Toast);
            Assert.Equal(hit, (game.Shown("固定攻击") + game.Shown("固定防御")).Contains("(+10)"));
            Assert.Equal((hit, $"Lv.{Levels(game.Stored)}"), (game.Player.getFightValue() > power, game.Shown("级别")));
        }

        // Both outcomes must have come up within the 12 tries, or half of the checks above would
        // prove nothing.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void RedrawingTheSlotsCostsTheRisingPriceShown()
    {
        using var game = Veteran(GemTab, edit: player => player.setGold(299));
        // From 299 diamonds the first two redraws leave 249 and 149. The third costs 150, one more
        // than is left, so it is refused and nothing is taken.
        foreach (var (price, left) in new[] { ("50", 249ul), ("100", 149ul), ("150", 149ul) })
        {
            Assert.Equal(price, game.Shown("n142/消耗数量"));
            game.Press("重置需求按钮");
            Assert.Equal((left, left), (game.Stored.getGold(), game.Player.getGold()));
        }

        Assert.Equal("Not enough diamonds", game.Toast);
    }

    [Fact]
    public void OpeningThePageShowsTheGemsAndThePriceOfNow()
    {
        using var game = Veteran(EnhanceTab);
        int gem = GemRules.FittingGems(game.Player.State, 0)[0];
        game.Player.SetItemCount(gem, 7);
        // The price grows by 50 with each redraw of the day, so three redraws make the next one
        // cost 200. Both values change while another page is open, so opening this one must read
        // them anew.
        game.Player.State.BaoShiFlushCountDay = 3;
        game.Press(GemTab);
        Assert.Equal(("200", "X7"), (game.Shown("n142/消耗数量"), game.Cell<UIFuWenPanel>("随机物品", 0).Label("数量").Text));
    }

    /// <summary>
    /// Adds both kinds of level, so a hit is noticed whichever of them it raised.
    /// </summary>
    private static int Levels(GamePlayer player) => player.State.BaoShiDmgLv + player.State.BaoShiDefLv;

    private static TestGame WithRubies(ulong small, ulong larger) => Veteran(GemTab, edit: player =>
    {
        Array.Fill(player.State.BaoShiSlot, RubyKind);
        // Sets every other fitting gem to 0, so that the fill button can draw only on the two
        // given amounts.
        foreach (int gem in GemRules.FittingGems(player.State, 0))
            player.SetItemCount(gem, gem == SmallRuby ? small : gem == LargerRuby ? larger : 0);
    });
}
