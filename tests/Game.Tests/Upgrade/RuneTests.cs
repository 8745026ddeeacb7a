/*
 * Covers the rune page and its pop-ups: wearing, raising, advancing, rerolling and resetting a
 * rune, picking one for a slot, and dismantling or melting the spares. Veteran or WithRunes opens
 * the page with known stacks, the tests click through the windows, and Pay, Owned and Left compare
 * the result with the stored player. Lists are checked by position, so the order of the given
 * stacks matters. The ticks in the dismantling list also depend on game time, because a click
 * right after a redraw or another click is ignored.
 */
using Everfray.Net;
using static Everfray.Game.Tests.UpgradeWindow;

namespace Everfray.Game.Tests;

public class RuneTests
{
    private const int FineFlame = 700012;
    private const int EpicFlame = 700014;
    private const int EpicOther = 700024;
    private const int LegendaryOther = 700025;

    [Fact]
    public void ARuneIsWornRaisedAdvancedRerolledAndResetAtThePricesShown()
    {
        using var game = Veteran(RuneTab);
        // With no rune in the slot there is nothing to raise, advance or reroll.
        Assert.All([RuneLevelUp, "进阶按钮", "铭文洗练按钮"], button => Assert.False(game.Part(button).Enabled));
        game.GainPower(() => game.WearRune(3));

        // The ink is remembered because the reset at the end must return all that was spent, and
        // the promised line because the level-up turns it into the current one.
        var (ink, promised) = (Owned(game, SysBasicCfg.MoShuiId), FirstLine("属性2"));
        // The price argument is evaluated before Pay runs the action, so it is the price from
        // before the press.
        Pay(game, SysBasicCfg.MoShuiId, game.Shown("runes/消耗数量"), () => game.GainPower(() => game.Press(RuneLevelUp)));
        Assert.Equal((2, promised), (Slot().FuWenLv, FirstLine("属性1")));

        game.Press("进阶按钮");
        Pay(game, 100011, game.Text<UIFuWenJinJiePanel>("消耗数量"), () => game.Click<UIFuWenJinJiePanel>("进阶按钮"));
        // AddRate is in hundredths of a percent, so 250 reads as 2.5%.
        Assert.Equal($"Slot bonus:{Slot().AddRate / 100f}%", game.Text<UIFuWenJinJiePanel>("加成数量"));
        game.Click<UIFuWenJinJiePanel>("道具icon");
        Assert.Equal(itemCfgDBModel.Instance.Get(100011)!.GetItemName(), game.Text<UITanChuang1Panel>("购买"));

        // A tap on the dimmer takes the description away, but the advance pop-up waits for its own button.
        game.ClickDimmer();
        Assert.Equal((false, false), (game.IsOpen<UITanChuang1Panel>(), game.IsOpen<UITanChuangPanel>()));
        game.Click<UIFuWenJinJiePanel>("差");

        game.Press("洗练道具");
        Assert.Equal(itemCfgDBModel.Instance.Get(100004)!.GetItemName(), game.Text<UITanChuang1Panel>("购买"));
        game.ClosePopups();

        int worn = Slot().FuWenId;
        // The order matters: declining first must keep the worn rune, and accepting then replaces
        // it, after which a comparison with worn would no longer show a refusal. The reroll is
        // paid for in both rounds.
        foreach (string answer in new[] { "取消按钮", "确定按钮" })
        {
            game.Press("铭文洗练按钮");
            // This button accepts the price. The same window then offers the new rune, and the
            // next click gives the answer.
            Pay(game, 100004, game.Shown("洗练消耗数量"), () => game.Click<UITanChuang1Panel>("确定按钮"));
            game.Click<UITanChuang1Panel>(answer);
            Assert.Equal(answer == "取消按钮", Slot().FuWenId == worn);
        }

        ulong goldAfter = game.Stored.getGold() - ulong.Parse(game.Shown("reset-price"));
        game.Press("重置");
        Assert.Equal((1, ink, goldAfter), (Slot().FuWenLv, Owned(game, SysBasicCfg.MoShuiId), game.Stored.getGold()));
        Assert.Equal(game.Stored.getFightValue(), game.Player.getFightValue());

        // Fetches the slot from the stored player at each call, so that every check sees the state
        // after the latest press.
        FuWenPart Slot() => game.Stored.Role.FuWenParts[3]!;

        string FirstLine(string list) => game.Cell<UIFuWenPanel>(list, 0).Label("属性值").Text;
    }

    [Fact]
    public void ThePickerOffersTheFinestFirstAndNoTypeThatAnotherSlotHolds()
    {
        using var game = WithRunes(Stack(EpicFlame, 2, level: 3), Stack(EpicFlame, 1, level: 5), Stack(LegendaryOther, 2));
        // Quality comes before level: the legendary rune at level 1 leads, then the epic ones at 5
        // and 3.
        Assert.Equal([Name(LegendaryOther, 1), Name(EpicFlame, 5), Name(EpicFlame, 3)], Offers(slot: 0));
        game.WearRune(0);
        // Slot 0 may still swap within its own type. One of the two legendary runes is left in the
        // bag, so three offers remain.
        Assert.Equal(3, Offers(slot: 0).Length);
        // The legendary rune's type is taken by slot 0, which leaves only the flame runes.
        Assert.Equal([Name(EpicFlame, 5), Name(EpicFlame, 3)], Offers(slot: 1));

        var sent = Watch(NetProtocol.FuWenEquip);
        game.WearRune(1);
        Assert.Equal((EpicFlame, 5, 1), (Assert.Single(sent).Field(0), sent[0].Field(1), sent[0].Field(2)));
        // Both types are now held by other slots, so nothing can be offered, even though runes of
        // both are left in the bag.
        Assert.Empty(Offers(slot: 2));

        static string Name(int id, int level) => $"{itemCfgDBModel.Instance.Get(id)!.GetItemName()}Lv.{level}";

        // Slots count from 0, but the buttons' names count from 1. The pop-ups are closed so that
        // the next call can press the page's buttons again.
        string[] Offers(int slot)
        {
            game.Press($"铭文按钮{slot + 1}");
            game.Press("替换按钮");
            string[] names = [.. game.Root<UIFuWenSelectPanel>().List("铭文列表").Cells.Select(row => row.Label("级别").Text)];
            game.ClosePopups();
            return names;
        }
    }

    [Fact]
    public void DismantlingGivesTheInkShownAndSparesOneOfALockedStack()
    {
        using var game = WithRunes(
            Stack(FineFlame, 3, isLock: 1), Stack(EpicFlame, 1, isLock: 1),
            Stack(EpicOther, 2, level: 4), Stack(LegendaryOther, 1));
        game.Press("分解铭文按钮");
        var chosen = UIFuWenFenJiePanel.Instance!.FenJieFuWenEntitys;
        // The locked single epic rune is missing from the four stacks, because one of a locked
        // stack must be spared and nothing would remain to dismantle.
        Assert.Equal(3, game.Root<UIFuWenFenJiePanel>().List("铭文列表").Count);

        // The quality switches go by the item's quality, also for a rune whose level curve says otherwise.
        fuwenDBModel.Instance.Get(LegendaryOther)!.leveltype = 4;
        // Green skips the locked stack, purple takes the epic one, and the second click on orange
        // undoes the first.
        foreach (string toggle in new[] { "勾选绿", "勾选紫", "勾选橙", "勾选橙" })
            game.Click<UIFuWenFenJiePanel>(toggle);
        Assert.Equal([EpicOther], chosen.Select(entry => entry.itemId));

        // Ticks in the rows are ignored just after a redraw, so time has to pass first.
        game.Run(0.5);
        var locked = game.Cell<UIFuWenFenJiePanel>("铭文列表", 0).Child("勾选");
        game.Click(locked);
        // Follows at once and must be ignored. Taken as a second click, it would clear the tick
        // and the stack would keep its three runes instead of one.
        game.Click(locked);
        // One label holds the ink owned and the other the expected yield. After dismantling, the
        // first must show their sum.
        ulong ink = ulong.Parse(game.Text<UIFuWenFenJiePanel>("n40")) + ulong.Parse(game.Text<UIFuWenFenJiePanel>("n42"));
        game.Click<UIFuWenFenJiePanel>("分解按钮");
        Assert.Equal((ink, $"{ink}"), (Owned(game, SysBasicCfg.MoShuiId), game.Text<UIFuWenFenJiePanel>("n40")));
        Assert.Equal([(FineFlame, 1), (EpicFlame, 1), (LegendaryOther, 1)], Left(game));
    }

    [Fact]
    public void ARuneLockedInTheBagIsLeftOutOfItsQualitysTick()
    {
        using var game = WithRunes(Stack(FineFlame, 2));
        game.Press("菜单栏/n3");
        game.OpenBag();
        game.Click<UIBag>("中部选择/箭头按钮2");
        // The runes follow the ordinary items in the grid, so the index equal to the number of
        // items is the first rune.
        game.Click(game.GridCell(game.Player.playerData.GetItemEntitiesForBag().Count));
        game.Click<UITanChuang1Panel>("确定按钮");
        Assert.Equal((1, 1), (game.Stored.playerData.FuWenEntitys[0].isLock, game.Player.playerData.FuWenEntitys[0].isLock));

        game.Click<UIBag>("菜单栏/n3");
        game.OpenUpgrades(RuneTab);
        game.Press("分解铭文按钮");
        game.Click<UIFuWenFenJiePanel>("勾选绿");
        Assert.Empty(UIFuWenFenJiePanel.Instance!.FenJieFuWenEntitys);
    }

    [Fact]
    public void ATickActsOnceOnTheStackNowInItsRowAndNotRightAfterARedraw()
    {
        using var game = WithRunes(Stack(FineFlame, 2), Stack(EpicFlame, 2));
        // Taken once and used in both rounds, so it relies on the panel keeping the same list
        // object.
        var chosen = UIFuWenFenJiePanel.Instance!.FenJieFuWenEntitys;
        foreach (int rune in (int[])[FineFlame, EpicFlame])
        {
            game.Press("分解铭文按钮");
            var tick = game.Cell<UIFuWenFenJiePanel>("铭文列表", 0).Child("勾选");
            game.Click(tick);
            // The click came right after the window was drawn and must not have chosen anything.
            Assert.Empty(chosen);

            game.Run(0.5);
            // In the second round the first row holds the epic stack, and the tick must choose
            // that one, not the stack that was there before.
            game.Click(tick);
            Assert.Equal((rune, true), (Assert.Single(chosen).itemId, tick.Selected));
            game.Click<UIFuWenFenJiePanel>("分解按钮");
            game.ClosePopups();
            game.Run(1);
        }

        Assert.Empty(Left(game));
    }

    [Fact]
    public void MeltingGivesTheMaterialsShownAndKeepsOneOfEach()
    {
        using var game = WithRunes(
            Stack(FineFlame, 5), Stack(EpicFlame, 4), Stack(EpicOther, 2, level: 2), Stack(LegendaryOther, 1));
        game.Press("溶解铭文按钮");
        // The epic stack at level 2 is not on offer: purple is ticked below, yet both of its runes
        // remain at the end.
        Assert.Equal(2, game.Root<UIFuWenRongJiePanel>().List("铭文列表").Count);
        foreach (string toggle in new[] { "勾选紫", "勾选橙", "勾选保留" })
            game.Click<UIFuWenRongJiePanel>(toggle);

        // One of the four epic flame runes is kept, so three are melted and each material comes to
        // three times its count. The single legendary rune is kept and adds nothing.
        var yield = fuwenDBModel.Instance.Get(EpicFlame)!.RongJieItems;
        Assert.Equal(
            yield.Values.Select(count => $"X{3 * count}"),
            game.Root<UIFuWenRongJiePanel>().List("n47").Cells.Select(cell => cell.Label("数量").Text));
        game.Click(game.Cell<UIFuWenRongJiePanel>("n47", 0));
        game.Click<UIItemShowPanel>("保存按钮");
        Assert.True(game.IsOpen<UITanChuangPanel>());

        // Stored in an array so that the amounts are read now; a lazy query would run after the
        // melting and count the yield twice.
        ulong[] expected = [.. yield.Select(item => Owned(game, item.Key) + 3 * (ulong)item.Value)];
        game.Click<UIFuWenRongJiePanel>("分解按钮");
        Assert.Equal(expected, yield.Keys.Select(item => Owned(game, item)));
        Assert.Equal([(FineFlame, 5), (EpicFlame, 1), (EpicOther, 2), (LegendaryOther, 1)], Left(game));
    }

    [Fact]
    public void RecordsWithoutTheirRowsLeaveEmptyTextsAndDisabledButtons()
    {
        using var game = Veteran(RuneTab);
        var role = game.Player.Role;
        (role.FuWenParts[0], role.FuWenParts[1]) = (new FuWenPart { FuWenId = EpicFlame, FuWenLv = 9999 }, null);
        Array.Clear(role.ZhuZhaoEntitys);
        game.Press("铭文按钮1");
        Assert.Equal(("", false), (game.Shown("runes/消耗数量"), game.Part(RuneLevelUp).Enabled));
        // The cleared casting records must likewise leave an empty price and a disabled button.
        Assert.Equal(("", false), (game.Shown("金币消耗2"), game.Part(Cast).Enabled));
    }

    private static ulong Owned(TestGame game, int item) => game.Stored.playerData.GetItemCount(item);

    private static IEnumerable<(int, int)> Left(TestGame game) =>
        game.Stored.playerData.GetFuWenEntitysForBag().Select(stack => (stack.itemId, stack.itemCount));

    /// <param name="price">The label, as "needed/owned".</param>
    private static void Pay(TestGame game, int item, string price, Action act)
    {
        // The numbers are unsigned, so the player must own at least what the label asks for.
        ulong[] numbers = [.. price.Split('/').Select(ulong.Parse)];
        act();
        Assert.Equal(numbers[1] - numbers[0], Owned(game, item));
    }

    private static FuWenEntity Stack(int id, int count, int level = 1, int isLock = 0) =>
        new() { itemId = id, itemCount = count, Level = level, isLock = isLock };

    /// <summary>
    /// Removes the veteran's own runes first, so that row positions and counts depend only on the
    /// given stacks.
    /// </summary>
    private static TestGame WithRunes(params FuWenEntity[] stacks) => Veteran(RuneTab, edit: player =>
    {
        player.playerData.FuWenEntitys.Clear();
        player.playerData.FuWenEntitys.AddRange(stacks);
    });
}
