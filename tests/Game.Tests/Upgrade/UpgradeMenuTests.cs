/*
 * Follows the tabs of the upgrade, smelting and accessory windows and checks which of them is open
 * after each click. OpenWindows gives the three states together, so a window left open behind
 * another fails the test as surely as one that did not open.
 */
using static Everfray.Game.Tests.UpgradeWindow;

namespace Everfray.Game.Tests;

public sealed class UpgradeMenuTests
{
    [Theory]
    [InlineData(SmeltTab, 401)]
    [InlineData(AccessoryTab, 402)]
    public void BelowLevel40TheTabSaysSoAndStaysShut(string tab, int text)
    {
        using var game = TestGame.InWorld();
        // Level 39 is the last one that is refused; the next test enters both windows at 40.
        game.Edit(player => player.Role.level = 39);
        game.OpenUpgrades(tab);
        Assert.Equal(Texts.Get(text), game.Toast);
        // The upgrade window opens first and must stay when the tab turns the hero away.
        Assert.Equal((true, false, false), OpenWindows(game));
    }

    [Fact]
    public void TheTabsLeadFromWindowToWindowAndOnToRebirth()
    {
        using var game = TestGame.InWorld();
        game.Edit(player => player.Role.level = 40);
        game.OpenUpgrades(SmeltTab);
        Assert.Equal((false, true, false), OpenWindows(game));
        game.Click<UIRongLianPanel>("问号");
        Assert.Equal("Smelt", game.Text<UIHelpPanel>("帮助弹窗"));
        game.ClosePopups();

        game.Click<UIRongLianPanel>(AccessoryTab);
        Assert.Equal((false, false, true), OpenWindows(game));
        game.Click<UIShiPinPanel>("问号");
        Assert.Equal("Accessories", game.Text<UIHelpPanel>("帮助弹窗"));
        game.ClosePopups();

        game.Click<UIShiPinPanel>(RuneTab);
        Assert.Equal((true, false, false), OpenWindows(game));
        game.Press("转生按钮");
        Assert.True(game.IsOpen<UIZhuanShengPanel>());
        game.ClosePopups();

        // The button that opens the window from the main screen also closes it from inside.
        game.Press("菜单栏/n3");
        Assert.Equal((false, false, false), OpenWindows(game));
    }

    [Theory]
    [InlineData(RuneTab, "runes/问号", 11)]
    [InlineData(EnhanceTab, "强化问号", 8)]
    [InlineData(CastingTab, "锻造问号", 16)]
    [InlineData(GemTab, "n142/问号", 19)]
    public void EveryPageOpensItsOwnHelp(string tab, string button, int page)
    {
        using var game = Veteran(tab);
        game.Press(button);
        // The expected title is read from the table by page number, so a button that opens another
        // page's help is caught.
        Assert.Equal(helpCfgDBModel.Instance.Get(page)!.GetTitle(), game.Text<UIHelpPanel>("帮助弹窗"));
    }

    private static (bool, bool, bool) OpenWindows(TestGame game) =>
        (game.IsOpen<UIFuWenPanel>(), game.IsOpen<UIRongLianPanel>(), game.IsOpen<UIShiPinPanel>());
}
