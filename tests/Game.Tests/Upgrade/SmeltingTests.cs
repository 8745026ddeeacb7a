/*
 * Drives the smelting window through its buttons and checks what leaves the bag and what comes in.
 * Most tests start with Open, which stocks a hero with chosen pieces before it shows the panel;
 * the veteran test arrives by the tab of the upgrade window instead. Preview reads the promised
 * yield from the panel, while Stacks and SpareIds reduce a bag to values that can be compared
 * before and after. Stored is the server's record and Player the client's, so comparing the two
 * shows that both sides agree.
 */
namespace Everfray.Game.Tests;

public sealed class SmeltingTests
{
    /// <summary>
    /// Stock numbers the pieces upwards from here in array order, so the piece at index 3 has Id
    /// 1003 and a test can name the survivors by arithmetic.
    /// </summary>
    private const int FirstId = 1000;
    private const int WarriorSword = 21040014;
    private const int MageStaff = 22040014;
    private const int AnyonesRing = 20040034;

    [Fact]
    public void AVeteranSmeltsWhatTheSmithForgedIntoWhatWasPreviewed()
    {
        using var game = UpgradeWindow.Veteran(UpgradeWindow.EnhanceTab);
        // Each offer is requested by its index straight through the dispatcher, and Settle comes
        // before the panel opens. The count checked below then shows that the auto-fill found one
        // piece for each offer.
        for (int offer = 0; offer < SysBasicCfg.TieJIangPuMaxCount; offer++)
            NetworkDispatcher.Instance!.onTieJiangPuAdd(offer);
        game.Settle();
        game.Press(UpgradeWindow.SmeltTab);
        game.Click<UIRongLianPanel>("添加按钮");
        Assert.Equal($"{SysBasicCfg.TieJIangPuMaxCount}/10", game.Text<UIRongLianPanel>("chosen-count"));
        // All three are read before the smelt, because the preview is empty once the furnace has
        // been used.
        var (previewed, before, power) = (Preview(game), Stacks(game.Stored), game.Player.getFightValue());

        game.Click<UIRongLianPanel>("熔炼按钮");

        // Stacks are pairs of id and count, so Except keeps a new stack as well as an old one
        // whose count changed. They are turned into names because the preview is keyed by name.
        var gained = Stacks(game.Stored).Except(before).Select(stack => NameOf(stack.Id)).ToHashSet();
        Assert.NotEmpty(gained);
        // The first argument is the allowed set: a previewed item may fail to drop, but nothing
        // may drop that was not previewed.
        Assert.Subset(previewed.Keys.ToHashSet(), gained);
        Assert.Equal(Stacks(game.Stored), Stacks(game.Player));
        Assert.Empty(SpareIds(game.Stored).Concat(SpareIds(game.Player)));
        // Smelting uses up spare pieces alone, so the hero's fight value must not move.
        Assert.Equal(power, game.Player.getFightValue());
    }

    [Fact]
    public void APieceThatCannotBeGradedIsNotListed()
    {
        using var game = Open([new() { equipId = WarriorSword }, new() { equipId = MageStaff }]);
        // The row changes after the panel has built its list, so Flush is needed before the staff
        // drops out and one of the two pieces remains.
        equipCfgDBModel.Instance.Get(MageStaff)!.Perfect = 0;
        UIRongLianPanel.Instance!.Flush();
        Assert.Equal(1, game.Root<UIRongLianPanel>().List("道具框").Count);
    }

    [Fact]
    public void AutoFillTakesTheFirstTenAndTheyYieldOnlyWhatWasPreviewed()
    {
        using var game = Open(Pieces(25));
        // One piece is picked by hand first, so the auto-fill has to count it in. Ids 1000 to 1009
        // must still be the ten that go.
        game.Click(Candidate(game, 1));
        game.Click<UIRongLianPanel>("添加按钮");
        // Cell 10 is the eleventh piece, one more than the furnace holds, so the click brings only
        // the toast.
        game.Click(Candidate(game, 10));
        Assert.Equal("The furnace holds 10 pieces at most", game.Toast);
        var (previewed, before) = (Preview(game), Stacks(game.Stored));

        game.Click<UIRongLianPanel>("熔炼按钮");
        Assert.True(game.IsOpen<UIRewardPanel>());
        game.ClosePopups();

        // Of ids 1000 to 1024 the first ten are gone, which leaves 15 from 1010 on, and the list
        // must shrink to match.
        Assert.Equal(Enumerable.Range(FirstId + 10, 15), SpareIds(game.Stored));
        Assert.Equal(15, game.Root<UIRongLianPanel>().List("道具框").Count);
        var gained = Stacks(game.Stored).Except(before).Select(stack => NameOf(stack.Id)).ToHashSet();
        Assert.NotEmpty(gained);
        Assert.Subset(previewed.Keys.ToHashSet(), gained);
        Assert.Empty(Preview(game));

        // The first cell now shows another piece, and a click must take that one alone.
        game.Click(Candidate(game, 0));
        game.Click<UIRongLianPanel>("熔炼按钮");
        Assert.Equal(Enumerable.Range(FirstId + 11, 14), SpareIds(game.Stored));
    }

    [Fact]
    public void WornAndLockedPiecesAreNotListedAndTheFilterLeavesOtherClasses()
    {
        using var game = Open([
            new() { equipId = WarriorSword }, new() { equipId = AnyonesRing }, new() { equipId = MageStaff },
            new() { equipId = MageStaff, IsILock = true }]);
        // Four pieces were stocked, and the locked staff is the one missing.
        Assert.Equal(3, game.Root<UIRongLianPanel>().List("道具框").Count);
        game.Click(Candidate(game, 0));

        game.Click<UIRongLianPanel>("非本职业");
        // Switching the filter drops the choice made before it; otherwise the sword in the first
        // cell would be smelted along with the staff.
        Assert.Equal("0/10", game.Text<UIRongLianPanel>("chosen-count"));
        game.Click<UIRongLianPanel>("添加按钮");
        game.Click<UIRongLianPanel>("熔炼按钮");
        // Only the unlocked staff, id 1002, goes. The ring stays although it is no warrior's
        // piece, and the second staff stays because it is locked.
        Assert.Equal([FirstId, FirstId + 1, FirstId + 3], SpareIds(game.Stored));
    }

    [Fact]
    public void StonesThatComeBackAreAddedUpAndThoseLostNeedConsent()
    {
        using var game = Open(
            [Rerolled(stones: 4, strength: 95), Rerolled(stones: 30, strength: 90), Rerolled(stones: 7, strength: 89)]);
        string stone = NameOf(SysBasicCfg.XiLianShiId);
        // Clicks add up and a second click takes a piece out again. Strength 95 returns 4 stones
        // and strength 90 returns 30, making 34; strength 89 returns none, so the sum stands
        // still; dropping the first piece leaves 30.
        foreach (var (cell, shown) in new[] { (0, "X4"), (1, "X34"), (2, "X34"), (0, "X30") })
        {
            game.Click(Candidate(game, cell));
            Assert.Equal(shown, Preview(game)[stone]);
        }

        game.Click<UIRongLianPanel>("熔炼按钮");
        // The question names the 7 stones of the piece at strength 89, the only chosen one whose
        // stones would be lost.
        Assert.Equal(Texts.Format(577, 7), game.Text<UITanChuang1Panel>("n53"));
        game.Click<UITanChuang1Panel>("取消按钮");
        Assert.Equal(3, SpareIds(game.Stored).Count());

        // Cancelling kept the choice, so the same two pieces can be smelted without clicking them
        // again.
        game.Click<UIRongLianPanel>("熔炼按钮");
        game.Click<UITanChuang1Panel>("确定按钮");
        Assert.Equal([FirstId], SpareIds(game.Stored));
        // This is a lower bound: the 30 returned stones must be there, whatever else the bag
        // holds.
        Assert.True(game.Stored.playerData.GetItemCount(SysBasicCfg.XiLianShiId) >= 30);
    }

    [Fact]
    public void WithoutAConnectionTheFurnaceEmptiesAndNothingIsLost()
    {
        using var game = Open(Pieces(2));
        game.Click<UIRongLianPanel>("添加按钮");
        game.CutConnection();
        UIRongLianPanel.Instance!.OnClickAddRongLian();
        Assert.Equal("0/10", game.Text<UIRongLianPanel>("chosen-count"));
        game.Reconnect();
        // The client's bag is read after the reconnect, so both pieces must be back on its side
        // too.
        Assert.Equal(2, SpareIds(game.Player).Count());
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void EveryPageFits(int language)
    {
        using var game = Open([], language);
        game.Shot("smelt-empty");

        // Every 29th row from level 80 up gives a spread of late pieces without picturing the
        // whole table.
        var rows = equipCfgDBModel.Instance.GetList().Where(row => row.level >= 80).Where((_, index) => index % 29 == 0);
        game.Edit(player => Stock(
            player, [Rerolled(1234, 95), .. rows.Take(25).Select(row => new EquipEntity { equipId = row.Id })]));
        // The panel was opened on an empty bag, so it is opened again to list the new stock.
        UIRongLianPanel.Instance!.OpenPanel();
        // Cells 3, 6 and 8 are skipped, which puts chosen and unchosen pieces side by side in the
        // picture.
        foreach (int cell in (int[])[0, 1, 2, 4, 5, 7, 9])
            game.Click(Candidate(game, cell));
        game.Shot("smelt");
    }

    /// <summary>
    /// The pieces must be in the bag before OpenPanel. The caller owns the returned game and
    /// disposes of it.
    /// </summary>
    private static TestGame Open(EquipEntity[] spare, int language = Language.English)
    {
        var game = TestGame.InWorld(language: language);
        game.Edit(player => Stock(player, spare));
        UIRongLianPanel.Instance!.OpenPanel();
        game.Step();
        return game;
    }

    /// <summary>
    /// Ids restart at FirstId on each call, so a second call with pieces on the same player would
    /// give out the same ids again.
    /// </summary>
    private static void Stock(GamePlayer player, EquipEntity[] spare)
    {
        player.Role.level = FeatureLevel.Smelting;
        foreach (var (index, piece) in spare.Index())
        {
            piece.Id = FirstId + index;
            player.playerData.addEquipEntity(piece);
        }
    }

    /// <summary>
    /// Select builds a new object for each piece. Repeating one instance would let Stock overwrite
    /// its Id, and all entries would end with the last one.
    /// </summary>
    private static EquipEntity[] Pieces(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new EquipEntity { equipId = WarriorSword })];

    private static EquipEntity Rerolled(int stones, int strength) => new()
    {
        equipId = WarriorSword,
        XiLianItemCount = stones,
        RerollLines = [.. Enumerable.Repeat(new EquipLine((int)Const.attr.HP, strength), 3)],
    };

    private static Widget Candidate(TestGame game, int index) => game.Cell<UIRongLianPanel>("道具框", index);

    /// <summary>
    /// Cells with no amount are blank and left out. A name that appeared in two cells would make
    /// ToDictionary throw, so each yield must be summed into one cell.
    /// </summary>
    private static Dictionary<string, string> Preview(TestGame game) => game.Root<UIRongLianPanel>().List("获得装备列表").Cells
        .Where(cell => cell.Label("数量").Text != "").ToDictionary(cell => cell.Label("等级").Text, cell => cell.Label("数量").Text);

    private static IEnumerable<int> SpareIds(GamePlayer player) =>
        player.playerData.GetBagEquipEntities().Select(piece => (int)piece.Id);

    private static (int Id, ulong Count)[] Stacks(GamePlayer player) =>
        [.. player.playerData.GetItemEntitiesForBag().Select(item => (item.itemId, item.itemCount))];

    private static string NameOf(int itemId) => itemCfgDBModel.Instance.Get(itemId)!.GetItemName();
}
