/*
 * Covers rerolling the extra lines of a piece: locking lines, paying with stones, and keeping or
 * leaving the result. OnRerollPage prepares three pieces and opens the page by way of the first
 * one's details. Line and ResultLines read the current lines and the pending result, which sit in
 * two separate lists. A result changes the piece only when it is saved, so the tests look at the
 * stored piece both before and after that click.
 */
namespace Everfray.Game.Tests;

public sealed class RerollPageTests
{
    [Fact]
    public void Locked_lines_stay_and_cost_stones_and_the_result_counts_once_it_is_kept()
    {
        using var game = OnRerollPage(out var piece);
        var row = piece.Row!;
        game.Click(Line(game, 0).Child("黄锁"));
        game.Click(Line(game, 2).Child("黄锁"));
        // Two locks are the limit here, so the open line no longer offers one.
        Assert.False(Line(game, 1).Child("黄锁").IsShown);
        // With two lines locked the cost is four times the row's base: a base of 5 would show
        // 20/100.
        Assert.Equal($"Stones:{row.washStoneCost * 4}/100", game.Text<UIBag>("洗练消耗"));

        ulong coins = game.Player.getCoin();
        game.Click<UIBag>("洗练栏/洗练按钮");
        Assert.Equal(100 - (row.washStoneCost * 4), (int)game.Stored.playerData.GetItemCount(SysBasicCfg.XiLianShiId));
        Assert.Equal(coins - (ulong)row.washCoinCost, game.Stored.getCoin());
        // The reroll is paid for, but the piece keeps its old lines until the result is saved.
        Assert.Equal(piece.RerollLines, game.Stored.Find(piece)!.RerollLines);
        var result = ResultLines(game);
        Assert.Equal((piece.GetExList(1)[0], piece.GetExList(1)[2]), (result[0], result[2]));

        game.Click<UIBag>("洗练栏/保存按钮");
        Assert.Equal(result, game.Stored.Find(piece)!.GetExList(1));
        Assert.Empty(ResultLines(game));
        // Releasing one of the two locks gives the open line its lock back.
        game.Click(Line(game, 0).Child("红锁"));
        Assert.True(Line(game, 1).Child("黄锁").IsShown);
    }

    [Fact]
    public void A_result_shows_only_beside_its_own_piece_and_another_piece_drops_the_locks()
    {
        using var game = OnRerollPage(out _);
        game.Click(Line(game, 0).Child("黄锁"));
        game.Click<UIBag>("洗练栏/洗练按钮");
        var result = ResultLines(game);

        // Cell 2 holds the piece without lines. The click must change nothing, which the lock
        // still on show proves.
        game.Click(game.GridCell(2));
        Assert.True(Line(game, 0).Child("红锁").IsShown, "a piece without lines cannot be chosen");
        game.Click(game.GridCell(1));
        Assert.Empty(ResultLines(game));
        Assert.Equal("New Power:", game.Text<UIBag>("洗战力"));
        Assert.True(Line(game, 0).Child("黄锁").IsShown);
        // The second piece has two lines, so the third row is hidden.
        Assert.False(Line(game, 2).IsShown);

        // The result was only out of sight, and returns with its own piece.
        game.Click(game.GridCell(0));
        Assert.Equal(result, ResultLines(game));

        // A closed bag must not catch the clicks on the cells of other windows.
        game.Click<UIBag>("菜单栏/n3");
        Assert.False(Belongings.Bag.ShowsXiLianPage);
    }

    [Fact]
    public void Missing_stones_are_bought_only_when_the_box_is_ticked()
    {
        using var game = OnRerollPage(out _);
        // The gold stays, so the first refusal can only come from the box that is not ticked.
        game.Edit(player => player.SetItemCount(SysBasicCfg.XiLianShiId, 0));
        ulong gold = game.Player.getGold();
        game.Click<UIBag>("洗练栏/洗练按钮");
        Assert.NotEmpty(game.Toast);
        Assert.Empty(ResultLines(game));

        game.Click<UIBag>("勾选框");
        game.Click<UIBag>("洗练栏/洗练按钮");
        Assert.NotEmpty(ResultLines(game));
        Assert.True(game.Player.getGold() < gold);
    }

    /// <summary>Three pieces with four, two and no lines; the details of the first lead to the page.</summary>
    private static TestGame OnRerollPage(out EquipEntity chosen)
    {
        var game = TestGame.InWorld();
        // The order matters, because the tests reach the pieces as grid cells 0, 1 and 2. The
        // count of 100 stones is also what the expected costs are measured against.
        chosen = game.Prepare(player =>
        {
            player.SetItemCount(SysBasicCfg.XiLianShiId, 100);
            player.AddItem(SysBasicCfg.CoinId, 1_000_000);
            player.AddItem(SysBasicCfg.GoldId, 1000);
            var first = player.AddPiece(Belongings.Weapon, quality: 5);
            player.AddPiece(Belongings.Helmet, quality: 3);
            player.AddPiece(Belongings.Helmet, quality: 1);
            return first;
        });
        game.OpenBag();
        game.Click(game.GridCell(0));
        game.Click<UIEquipInfo>("洗练按钮");
        return game;
    }

    private static Widget Line(TestGame game, int index) => game.Cell<UIBag>("洗练栏/当前属性列表", index);

    /// <summary>
    /// The list keeps hidden rows, so only those on show count, and an empty answer means that no
    /// result is pending.
    /// </summary>
    private static List<string> ResultLines(TestGame game) =>
        [.. game.Root<UIBag>().List("洗练属性列表").Cells.Where(row => row.IsShown).Select(row => row.Label("职业").Text)];
}
