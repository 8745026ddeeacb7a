/*
 * Exercises the accessory window by clicking through a simulated game and comparing what the
 * window shows with the player's data. Most tests start a TestGame, prepare the accessories
 * through Open and then press the upgrade button. Results are read from game.Stored, the saved
 * player, and game.Player, the one in play, while Score and Arrows read the window itself. Labels
 * have to be read before the click that changes them, because the click redraws the same controls.
 */
using SkiaSharp;

namespace Everfray.Game.Tests;

public sealed class AccessoryTests
{
    private const int SilverThread = 100005;

    /// <summary>
    /// The order follows ShiPinTypeEnum, whose values used here start at 1: a kind finds its tab at
    /// (int)kind - 1, and EveryPageFits goes back with index + 1. Reordering the tabs breaks both.
    /// </summary>
    private static readonly string[] Tabs = ["属性按钮", "效果按钮", "升阶按钮按钮"];

    [Theory]
    [InlineData(0, ShiPinTypeEnum.LvUp, SilverThread)]
    [InlineData(2, ShiPinTypeEnum.EffectUp, 100006)]
    [InlineData(1, ShiPinTypeEnum.AddUP, 100007)]
    public void AnUpgradeChargesWhatItShowsAndMarksWhatRose(int slot, ShiPinTypeEnum kind, int material)
    {
        using var game = UpgradeWindow.Veteran(UpgradeWindow.AccessoryTab);
        game.Click(game.Cell<UIShiPinPanel>("物品栏", slot));
        game.Click<UIShiPinPanel>(Tabs[(int)kind - 1]);
        // The label reads "needed/owned", so "1/0" means one needed and none held, and owned minus
        // needed is what must be left afterwards.
        ulong[] cost = [.. game.Text<UIShiPinPanel>("数量").Split('/').Select(ulong.Parse)];
        var (power, score) = (game.Player.getFightValue(), Score(game, slot));

        game.GainPower(() => game.Click<UIShiPinPanel>("升级按钮"));

        Assert.Equal(cost[1] - cost[0], game.Stored.playerData.GetItemCount(material));
        int[] levels = AccessoryRules.Levels(game.Stored.playerData.ShiPinEntitys[slot]!, kind);
        // A sum of one proves that a single click raised one line by one level and that the lines
        // of this kind started at zero.
        Assert.Equal(1, levels.Sum());
        // AddUP marks the three rows together although only one level was added; the other kinds
        // mark just the row whose level became 1.
        Assert.Equal(kind == ShiPinTypeEnum.AddUP ? [true, true, true] : levels.Select(level => level == 1), Arrows(game));
        Assert.True(Score(game, slot) > score);
        // The player's power must grow by as much as the accessory's own score, give or take one
        // point.
        Assert.InRange(game.Player.getFightValue() - power - (Score(game, slot) - score), -1, 1);
    }

    [Fact]
    public void WithoutTheMaterialTheServerSaysSoAndNothingChanges()
    {
        using var game = TestGame.InWorld();
        Open(game, _ => { });
        var cost = game.Root<UIShiPinPanel>().Label("数量");
        Assert.Equal(("1/0", SKColors.Red), (cost.Text, cost.Color));

        game.Click<UIShiPinPanel>("升级按钮");
        Assert.Contains("Silver Thread", game.Toast);
        Assert.Equal(0, game.Stored.playerData.ShiPinEntitys[0]!.TotalAttLv);
    }

    [Fact]
    public void TheButtonStopsOnlyWhenAllThreeLinesAreAtTheTop()
    {
        using var game = TestGame.InWorld();
        game.Give((SilverThread, 50));
        // Only the third line has room left, so the click takes it from 99 to 100 and its arrow
        // alone appears. With 100, 100, 100 the window then has no further price to show.
        Open(game, accessory => (accessory.Att1Lv, accessory.Att2Lv, accessory.Att3Lv) = (100, 100, 99));

        game.Click<UIShiPinPanel>("升级按钮");
        Assert.Equal([false, false, true], Arrows(game));
        Assert.Equal("Max level", game.Text<UIShiPinPanel>("数量"));
        Assert.False(game.Root<UIShiPinPanel>().Button("升级按钮").Enabled);

        // Effect levels are counted apart from the attribute levels, so this tab can still be
        // upgraded.
        game.Click<UIShiPinPanel>("效果按钮");
        Assert.True(game.Root<UIShiPinPanel>().Button("升级按钮").Enabled);
    }

    [Fact]
    public void WithoutLevelRowsThereIsNoTopAndWithoutASkillRowNoDescription()
    {
        using var game = TestGame.InWorld();
        Open(game, accessory => accessory.AddLv = 1);
        // With AddDic empty no highest level can be found for AddLv 1, so the button must stay
        // enabled. The skill of -1 has no row and has to give an empty description.
        shipinLevelDBModel.Instance.AddDic.Clear();
        game.Player.playerData.ShiPinEntitys[0]!.Row!.skill = -1;

        game.Click<UIShiPinPanel>("升阶按钮按钮");
        Assert.Equal((true, ""), (game.Root<UIShiPinPanel>().Button("升级按钮").Enabled, game.Text<UIShiPinPanel>("说明2")));
    }

    [Fact]
    public void ALateReplyDoesNotWriteIntoAnotherAccessorysRows()
    {
        using var game = TestGame.InWorld();
        game.Give((SilverThread, 1));
        Open(game, _ => { });

        // Calling the panel directly leaves the request unanswered while slot 1 is selected.
        // Settle then lets the reply in: accessory 0 gets its level, but no arrow may appear on
        // the rows now showing accessory 1.
        UIShiPinPanel.Instance!.OnClickAdd();
        UIShiPinPanel.Instance.SelectEquip(1);
        game.Settle();
        Assert.Equal(1, game.Player.playerData.ShiPinEntitys[0]!.TotalAttLv);
        Assert.Equal([false, false, false], Arrows(game));
    }

    [Fact]
    public void AnAccessoryWithoutARowLeavesTheOthersUsable()
    {
        using var game = TestGame.InWorld();
        // Slot 0 is empty and slot 1 holds an item id without a row, so only slot 2 may offer an
        // upgrade. Selecting the first two must not stop the loop from reaching it.
        game.Player.playerData.ShiPinEntitys[0] = null;
        game.Player.playerData.ShiPinEntitys[1]!.itemId = 999;
        UIShiPinPanel.Instance!.OpenPanel();

        foreach (int slot in (int[])[0, 1, 2])
        {
            game.Click(game.Cell<UIShiPinPanel>("物品栏", slot));
            Assert.Equal(slot == 2, game.Root<UIShiPinPanel>().Button("升级按钮").Enabled);
        }
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EveryPageFits(int language)
    {
        using var game = TestGame.InWorld(language: language);
        game.Redeem("VETERAN");
        Open(game, accessory =>
        {
            (accessory.Att1Lv, accessory.Att2Lv, accessory.Att3Lv, accessory.AddLv) = (97, 88, 93, 41);
            (accessory.Effect1Lv, accessory.Effect2Lv, accessory.Effect3Lv) = (43, 47, 39);
        });
        foreach (int slot in (int[])[0, 1, 2])
        {
            game.Click(game.Cell<UIShiPinPanel>("物品栏", slot));
            foreach (var (index, tab) in Tabs.Index())
            {
                game.Click<UIShiPinPanel>(tab);
                game.Click<UIShiPinPanel>("升级按钮");
                game.Run(1.3);
                game.Shot($"accessory-{slot + 1}-{(ShiPinTypeEnum)(index + 1)}");
            }
        }
    }

    /// <summary>
    /// Raises the player to the level that unlocks accessories and runs prepare on each accessory
    /// before the window opens, so the first drawing already shows the prepared levels.
    /// </summary>
    private static void Open(TestGame game, Action<ShiPinEntity> prepare)
    {
        game.Edit(player =>
        {
            player.Role.level = FeatureLevel.Accessories;
            Array.ForEach(player.playerData.ShiPinEntitys, accessory => prepare(accessory!));
        });
        UIShiPinPanel.Instance!.OpenPanel();
        game.Step();
    }

    /// <summary>
    /// Takes the number after the first colon of the cell's level label; a text without a colon
    /// would throw.
    /// </summary>
    private static int Score(TestGame game, int slot) =>
        int.Parse(game.Cell<UIShiPinPanel>("物品栏", slot).Label("等级").Text.Split(':')[1]);

    /// <summary>
    /// Evaluated lazily, so the arrows are read when the result is enumerated, not when this is
    /// called. Copy it to an array to keep an earlier state.
    /// </summary>
    private static IEnumerable<bool> Arrows(TestGame game) =>
        game.Root<UIShiPinPanel>().List("属性2").Cells.Select(row => row.Child("升级提示").Visible);
}
