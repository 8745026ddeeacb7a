/*
 * Checks the icon cell by building it on a spare widget of the open bag, once for each mode and
 * record of interest. The local function Opens clicks the cell and names the window that appears;
 * Marks reads the count text and the visible marks. Both reuse one widget, so a new cell must also
 * replace whatever the previous one left there. The last test covers the info pop-up that some of
 * those clicks open.
 */
using static Everfray.Game.Tests.Belongings;
using static Everfray.UI.EquipIconType;

namespace Everfray.Game.Tests;

public sealed class IconCellTests
{
    private const int ExpDrop = 200001;
    private const int Rune = 700012;

    [Fact]
    public void TheModeDecidesWhatAClickOpens()
    {
        using var game = TestGame.InWorld();
        var piece = game.Prepare(player => player.AddPiece(Helmet, quality: 3));
        var (item, rune) = (new ItemEntity { itemId = ExpDrop, itemCount = 3 }, new FuWenEntity { itemId = Rune, Level = 1 });
        var widget = SpareCell(game);

        // The show calls run in order on one cell before the click, so a test can tell whether the
        // last record wins over an earlier one.
        string Opens(EquipIconType mode, params Action<UIEquipIcon>[] shows)
        {
            var cell = new UIEquipIcon(widget, mode);
            Array.ForEach(shows, show => show(cell));
            game.Click(widget);
            string opened = game.IsOpen<UIEquipInfo>() ? "details"
                : game.IsOpen<UIItemShowPanel>() ? "info"
                : game.IsOpen<UITanChuang1Panel>() ? $"{UITanChuang1Panel.Instance!.tianChuangEnumType}"
                : "nothing";
            // The next call looks at which windows are open, so one left over would be taken for
            // its result.
            game.ClosePopups();
            return opened;
        }

        Assert.Equal(
            ["nothing", "Item", "info", "info"],
            new[] { NoAaction, None, ShowItemInfo, RongLianGetItem }.Select(mode => Opens(mode, cell => cell.Show(item))));
        Assert.Equal(
            ["nothing", "details", "details", "details"],
            new[] { NoAaction, None, Equiped, RongLianSelect }.Select(mode => Opens(mode, cell => cell.Show(piece))));
        // These sequences go through changes of kind. A cell that kept its earlier record would
        // open the wrong window, such as Item for a rune shown after an item.
        Assert.Equal("FuWen", Opens(None, cell => cell.Show(item), cell => cell.Show(rune)));
        Assert.Equal("Item", Opens(None, cell => cell.Show(rune), cell => cell.Show(item)));
        Assert.Equal("details", Opens(None, cell => cell.Show(rune), cell => cell.Show(piece)));
        // Clearing the cell, or showing a piece with an unknown id, must also drop the piece shown
        // before, so the click finds nothing.
        Assert.Equal("nothing", Opens(None, cell => cell.Show(piece), cell => cell.UnShow()));
        Assert.Equal("nothing", Opens(None, cell => cell.Show(piece), cell => cell.Show(new EquipEntity { equipId = -1 })));
    }

    [Fact]
    public void TheMarksFollowThePieceAndTheMode()
    {
        using var game = TestGame.InWorld();
        var (worn, better, tooHigh, foreign) = game.Prepare(player =>
        {
            var helmet = player.AddPiece(Helmet, quality: 1);
            player.increaseLevel(4);
            // The enhancement is stored with the role's body part, not with the piece. Parts count
            // from 1 and the array from 0, hence the minus one.
            player.Role.setPartEquipId(Helmet, helmet.Id, 0);
            (helmet.IsILock, player.Role.Enhances[Helmet - 1]) = (true, 2);
            player.setCoin(1_000_000);
            // Each spare differs from the worn helmet in one telling way: a better quality, a
            // level of 100 that the hero has not reached, and a weapon for another profession.
            return (helmet, player.AddPiece(Helmet, quality: 4), player.AddPiece(Helmet, quality: 6, level: 100),
                player.AddPiece(Weapon, quality: 4, profession: SysBasicCfg.FaShi));
        });
        var widget = SpareCell(game);

        string Marks(EquipIconType mode, EquipEntity piece)
        {
            new UIEquipIcon(widget, mode).Show(piece);
            (string Child, string Name)[] marks = [("锁", "lock"), ("上升图标", "up"), ("非职业", "foreign"), ("红点显示1", "dot")];
            var shown = marks.Where(mark => widget.Child(mark.Child).Visible).Select(mark => mark.Name);
            // The count text comes first, then the marks in the order of the array, as in "+2 lock
            // dot". Without a count the join starts with a space, which Trim removes.
            return string.Join(' ', shown.Prepend(widget.Label("数量").Text)).Trim();
        }

        Assert.Equal(
            ["lock", "+2 lock", "+2 lock dot", "+1 lock"],
            new[] { None, Equiped, EnhanceSelect, ZhuZhaoSelect }.Select(mode => Marks(mode, worn)));
        // The second piece has the highest quality of the three but gets no upward mark, because
        // its level is out of reach.
        Assert.Equal(["up", "", "foreign"], new[] { better, tooHigh, foreign }.Select(piece => Marks(None, piece)));
        Assert.Equal("", Marks(TieJiangPu, better));
        // The dot depends on the coins as well as the mode: with none left, the same piece shows
        // only its count and lock.
        game.Player.setCoin(0);
        Assert.Equal("+2 lock", Marks(EnhanceSelect, worn));
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void TheInfoPopupDescribesAnItemOrAPieceAndIgnoresAnUnknownId(int language)
    {
        using var game = TestGame.InWorld(language: language);
        var popup = UIItemShowPanel.Instance!;
        var (item, piece) = (itemCfgDBModel.Instance.Get(ExpDrop)!, equipCfgDBModel.Instance.GetList()[^1]);
        // A function, not a value, so the labels are read anew at each call. Index 0 is the name,
        // 1 the count, 2 the level and 3 the description.
        string[] Lines() => [.. new[] { "名称", "数量", "等级", "说名" }.Select(line => popup.Root.Label(line).Text)];
        popup.OpenPanel(-1);
        Assert.False(popup.isOpen || game.IsOpen<UITanChuangPanel>());

        popup.OpenPanel(piece.Id);
        Assert.Equal(piece.GetEquipName(), Lines()[0]);
        Assert.EndsWith($"{piece.level}", Lines()[2]);
        game.Shot("info-equipment");

        // The item follows the piece so that a leftover level would show; the unknown id after it
        // must leave the item's texts alone. An item's name stands in the count label, and the
        // name label stays empty.
        popup.OpenPanel(item.Id);
        popup.OpenPanel(-1);
        Assert.Equal(["", item.GetItemName(), "", item.GetItemDesc()], Lines());
        game.Shot("info-item");

        game.Click<UIItemShowPanel>("保存按钮");
        Assert.False(popup.isOpen || game.IsOpen<UITanChuangPanel>());
    }

    /// <summary>An empty cell of the open bag, on which a test builds cells of its own.</summary>
    private static Widget SpareCell(TestGame game)
    {
        game.OpenBag();
        // The cell has to be one that the hero's pieces do not reach, so a test that hands out
        // many more would need a later one.
        return game.GridCell(10);
    }
}
