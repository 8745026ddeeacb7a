/*
 * Follows a rebirth through its three windows: the offer, the confirmation and the bonus that can
 * be raised for diamonds before it is kept. Rates are stored in hundredths of a percent and shown
 * with two decimals. The bonus gathers in ZhuanShengAddRate and reaches ZhuanShengRate only when
 * the last window is left through its cancel button. Hero and Open prepare the player and the
 * first window, and BeReborn needs that window open with no bonus waiting.
 */
namespace Everfray.Game.Tests;

public sealed class RebirthTests
{
    private const ulong Price = SysBasicCfg.ZhuanShengCostCoin;

    [Fact]
    public void ARebirthChargesAndGivesWhatItsWindowsShow()
    {
        using var game = UpgradeWindow.Veteran(UpgradeWindow.RuneTab, edit: player => player.Role.level = 107);
        var (coins, gold) = (game.Stored.getCoin(), game.Stored.getGold());

        game.Press("转生按钮");
        Assert.Equal("Damage bonus:14.00%", game.Text<UIZhuanShengPanel>("伤害加成"));
        game.Click<UIZhuanShengPanel>("进阶按钮");
        // Backing out of the confirmation must cost nothing; the level is still 107 and the
        // rebirth can be started again from the offer.
        game.Click<UIZhuanShengOKPanel>("取消按钮");
        Assert.Equal(107, game.Stored.getLevel());
        BeReborn(game);
        Assert.False(game.IsOpen<UIZhuanShengPanel>());
        Assert.Equal((100, coins - Price), (game.Stored.getLevel(), game.Stored.getCoin()));

        for (int left = 8; left > 0; left--)
        {
            Assert.Equal($"{left}/8", game.Text<UIZhuanShengAddPanel>("次数"));
            // The price is read before the click that charges it, and gold carries the expected
            // balance from one round to the next.
            gold -= ulong.Parse(game.Text<UIZhuanShengAddPanel>("消耗数量"));
            int before = game.Stored.Role.ZhuanShengAddRate;
            game.Click<UIZhuanShengAddPanel>("确认按钮");
            int gain = game.Stored.Role.ZhuanShengAddRate - before;
            // The label shows the rate before this raise plus the gain, so 1250 raised by 75 reads
            // 12.50%+0.75%.
            Assert.Equal($"Share kept:{before / 100.0:F2}%+{gain / 100.0:F2}%", game.Text<UIZhuanShengAddPanel>("转生比例"));
            Assert.Equal((gold, gold), (game.Stored.getGold(), game.Player.getGold()));
        }

        Assert.False(game.Root<UIZhuanShengAddPanel>().Button("确认按钮").Enabled);
        // Read before the window closes, then compared with the rate that closing it stores.
        string promised = game.Text<UIZhuanShengAddPanel>("属性伤害加成");
        game.Click<UIZhuanShengAddPanel>("取消按钮");
        int kept = game.Stored.Role.ZhuanShengRate;
        Assert.Equal($"Damage gained:{kept / 100.0:F2}%", promised);
        Assert.Equal(kept, game.Player.Role.GetPlanAttribute(0).getValue(Const.attr.DmgAdd));
        Assert.Equal(game.Stored.getFightValue(), game.Player.getFightValue());
    }

    [Fact]
    public void ItTakesLevel101AndTheFullPrice()
    {
        using var game = Hero(level: 100, Price);
        Open(game);
        Assert.False(game.Root<UIZhuanShengPanel>().Button("进阶按钮").Enabled);
        game.ClosePopups();

        game.Edit(player => (player.Role.level, player.Role.exp) = (101, 0));
        // One coin short of the price. Level 101 enables the button, so the refusal now comes as a
        // message and the confirmation must not open.
        game.Edit(player => player.SetItemCount(SysBasicCfg.CoinId, Price - 1));
        Open(game);
        game.Click<UIZhuanShengPanel>("进阶按钮");
        Assert.Equal(Texts.Get(596), game.Toast);
        Assert.False(game.IsOpen<UIZhuanShengOKPanel>());
    }

    [Fact]
    public void ABonusThatWasNotKeptWaitsAcrossARestart()
    {
        using var game = Hero(level: 102, Price);
        // Too few diamonds for a single raise, so the click is refused and the eight tries remain
        // unused.
        game.Edit(player => player.SetItemCount(SysBasicCfg.GoldId, 199));
        Open(game);
        BeReborn(game);
        game.Click<UIZhuanShengAddPanel>("确认按钮");
        Assert.Equal(Texts.Get(420), game.Toast);
        // Closing the window this way, unlike the cancel button, keeps nothing yet: the stored
        // rate is still 0 and the bonus stays pending.
        game.Click<UIZhuanShengAddPanel>("差");
        Assert.Equal(0, game.Stored.Role.ZhuanShengRate);

        game.Restart();
        Open(game);
        // With a bonus pending, the button leads straight to the bonus window and skips the
        // confirmation.
        game.Click<UIZhuanShengPanel>("进阶按钮");
        Assert.Equal("8/8", game.Text<UIZhuanShengAddPanel>("次数"));
        game.Click<UIZhuanShengAddPanel>("取消按钮");
        Assert.True(game.Stored.Role.ZhuanShengRate > 0);
        Assert.False(game.IsOpen<UIZhuanShengPanel>());
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EveryPageFits(int language)
    {
        using var game = Hero(level: 149, 2 * Price, language);
        // Shown as a percentage this is 1234.56, which gives the labels a long number to fit.
        game.Edit(player => player.Role.ZhuanShengRate = 123_456);
        game.Give((SysBasicCfg.GoldId, 5000));
        Open(game);
        game.Shot("rebirth");
        game.Click<UIZhuanShengPanel>("进阶按钮");
        game.Shot("rebirth-confirm");
        game.Click<UIZhuanShengOKPanel>("确认按钮");
        game.Click<UIZhuanShengAddPanel>("确认按钮");
        game.Run(1.5);
        game.Shot("rebirth-bonus");
        game.ClosePopups();
        Open(game);
        game.Shot("rebirth-pending");
        game.Click<UIZhuanShengPanel>("进阶按钮");
        // Settles the pending bonus, so that the next opening shows the window at level 100, where
        // no rebirth is possible.
        game.Click<UIZhuanShengAddPanel>("取消按钮");
        Open(game);
        game.Shot("rebirth-locked");
    }

    /// <summary>
    /// Returns a running game that the caller has to dispose.
    /// </summary>
    private static TestGame Hero(int level, ulong coins, int language = Language.English)
    {
        var game = TestGame.InWorld(language: language);
        game.Edit(player =>
        {
            player.Role.level = level;
            player.SetItemCount(SysBasicCfg.CoinId, coins);
        });
        return game;
    }

    private static void Open(TestGame game)
    {
        UIZhuanShengPanel.Instance!.OpenPanel();
        game.Step();
    }

    /// <summary>
    /// Leaves the bonus window open, with the level and the coins already charged.
    /// </summary>
    private static void BeReborn(TestGame game)
    {
        game.Click<UIZhuanShengPanel>("进阶按钮");
        game.Click<UIZhuanShengOKPanel>("确认按钮");
    }
}
