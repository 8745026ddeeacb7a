/*
 * Tests the pages of the bag that trade: recycling spare pieces, the recycle rate, the potion shop
 * and the crafting recipes. Most expectations are computed from the table rows, so they follow the
 * shipped data, while two tests load recipes of their own to reach rare cases. WithSparePieces
 * sets up the bag for both recycling tests. Balances and item counts are mostly read from
 * game.Stored, and labels from the page that is open.
 */
namespace Everfray.Game.Tests;

public sealed class TradePageTests
{
    /// <summary>
    /// Two of the three quality 2 pieces are unlocked, and the one for the other class counts among
    /// them. That same piece is the only one in the other classes' row, which leaves out the
    /// quality 6 piece.
    /// </summary>
    [Theory]
    [InlineData(1, "FineX2")]
    [InlineData(5, "Other classesX1")]
    public void A_recycle_row_pays_its_price_for_the_unlocked_spare_pieces(int index, string caption)
    {
        using var game = WithSparePieces();
        var row = game.Cell<UIBag>("物品栏", index);
        Assert.Equal(caption, row.Label("装备").Text);
        // Both are read before the click, after which the row shows what is left.
        var (price, coins) = (row.Label("数量").Text, game.Stored.getCoin());

        game.Click(row.Child("延迟时间按钮"));
        Assert.Equal(price, $"{game.Stored.getCoin() - coins}");
        Assert.EndsWith("X0", row.Label("装备").Text);
    }

    [Fact]
    public void Recycle_all_takes_legendary_pieces_only_when_asked_and_never_mythic_or_locked_ones()
    {
        using var game = WithSparePieces();
        game.Click<UIBag>("中部选择3/刷新按钮");
        // The 2 is the locked piece, as the two unlocked ones are gone. Ticking the box then gives
        // up the 5, while the 6 stays although it is for another class.
        Assert.Equal([2, 5, 6], QualitiesLeft());
        game.Click<UIBag>("中部选择3/勾选");
        game.Click<UIBag>("中部选择3/刷新按钮");
        Assert.Equal([2, 6], QualitiesLeft());

        IEnumerable<int> QualitiesLeft() => game.Stored.playerData.GetBagEquipEntities().Select(piece => piece.Row!.quality);
    }

    [Fact]
    public void The_rate_is_refreshed_three_times_for_nothing_and_by_itself_when_it_is_due()
    {
        using var game = TestGame.InWorld();
        game.OpenBag("n6");
        // The label counts down 3, 2, 1, and only after the third free refresh does it name a
        // price.
        for (int left = 3; left > 0; left--)
        {
            Assert.Equal($"Free refreshes:{left}/3", game.Text<UIBag>("重置"));
            game.Click<UIBag>("回收栏/刷新按钮");
        }

        Assert.Equal("Diamonds to refresh:20", game.Text<UIBag>("重置"));

        var due = OleDate.ToDateTime(game.Stored.State.NextRefreshfEquipSellRateTime);
        // Jumps one minute past the due time, whatever the clock shows now. Opening the page again
        // must then show a new rate and set a later due time.
        game.JumpClock(due - GameClock.CurDateTime() + TimeSpan.FromMinutes(1));
        game.ClosePopups();
        game.Click<UIBag>("菜单栏/n6");
        Assert.True(game.Stored.State.NextRefreshfEquipSellRateTime > due.ToOADate());
        Assert.Equal($"Recycle rate:{game.Stored.State.RefreshfEquipSellRate}%", game.Text<UIBag>("回收比例"));
    }

    [Fact]
    public void Potions_are_bought_through_the_quantity_dialog()
    {
        using var game = TestGame.InWorld();
        game.Give((SysBasicCfg.CoinId, 100_000));
        // Entry 1 of the shop is also row 1 of the list, so the test knows what the clicked row
        // sells.
        var entry = ShopDBModel.Instance.GetShop(ShopType.HPShop)[1];
        Belongings.Bag.OpenShopPanel();
        game.Click(game.Cell<UIBag>("物品栏", 1).Child("延迟时间按钮"));
        game.Click<UIBuyItemPanel>("保存按钮");
        Assert.Equal(entry.BuyItmeCount, (int)game.Stored.playerData.GetItemCount(entry.BuyItmeId));
    }

    [Fact]
    public void A_recipe_needs_both_inputs_and_stops_at_its_daily_limit()
    {
        using var game = TestGame.InWorld();
        var recipe = mergeDBModel.Instance.GetListByType(mergeTypeEnum.TeShu)[0];
        // Only the first input is given, so the craft button has to stay off until the second
        // arrives below.
        game.Give((recipe.item1Id, 1000));
        game.OpenBag("n22");
        game.Click<UIBag>("药品按钮3");
        var row = game.Cell<UIBag>("合成列表", 0);
        Assert.False(row.Child("合成按钮").Enabled);

        game.Give((recipe.item2Id, 10_000_000));
        for (int done = 1; done <= recipe.mergeNum; done++)
        {
            game.Run(0.2);
            game.Click(row.Child("合成按钮"));
            game.Click<UIBuyItemPanel>("保存按钮");
            game.ClosePopups();
            Assert.Equal($"Today:{done}/{recipe.mergeNum}", row.Label("限购").Text);
        }

        // Both inputs were given in plenty, so it is the daily limit that turns the button off.
        Assert.False(row.Child("合成按钮").Enabled);
        Assert.Equal($"Owned:{1000 - (recipe.mergeNum * recipe.item1Count)}", row.Label("数量1").Text);
        Assert.Equal(recipe.mergeNum, (int)game.Stored.playerData.GetItemCount(recipe.WeightList[0].GroupId));
    }

    [Fact]
    public void A_rune_in_a_recipe_is_counted_and_shown_at_level_one()
    {
        const int rune = 700012;
        using var game = TestGame.InWorld();
        // Both inputs ask for the same rune, two and one, so the three runes given below pay for
        // exactly one craft.
        mergeDBModel.Instance.LoadRows(new mergeEntity
        {
            Id = 1,
            type = 1,
            Item1 = $"{rune}:2",
            Item2 = $"{rune}:1",
            mergeNum = -1,
            randomget = $"1|{rune + 1}:100",
        });
        game.Player.playerData.addFuWenEntity(new FuWenEntity { itemId = rune, itemCount = 3, Level = 1 });
        game.OpenBag("n22");

        var row = game.Cell<UIBag>("合成列表", 0);
        Assert.Equal("Owned:3", row.Label("数量1").Text);
        Assert.True(row.Child("合成按钮").Enabled);
        Assert.Equal(1ul, OrderLimits.Of(mergeDBModel.Instance.Get(1)!));
        Assert.EndsWith("Lv.1", row.List("物品列表").CellAt(0).Label("n18").Text);
    }

    [Fact]
    public void A_cell_whose_new_item_has_no_row_keeps_nothing_of_the_item_before()
    {
        // The second id has no row in the item table, so nothing can be written over the texts of
        // the first.
        const int tome = 200004, unknown = 9999999;
        using var game = TestGame.InWorld();
        mergeDBModel.Instance.LoadRows(Recipe(1, tome), Recipe(2, unknown));
        game.OpenBag("n22");
        var row = game.Cell<UIBag>("合成列表", 0);
        // The widgets are held across the change of page, because the list reuses them and old
        // text could stay behind.
        Widget[] cells = [row.Child("合成物品"), row.List("物品列表").CellAt(0)];
        // Without this check, the empty texts expected below could have been empty all along.
        Assert.All(cells, cell => Assert.NotEqual("", cell.Label("n18").Text));

        game.Click<UIBag>("药品按钮3");
        Assert.All(cells, cell => Assert.Equal(("", ""), (cell.Label("n18").Text, cell.Label("数量").Text)));

        static mergeEntity Recipe(int type, int item) =>
            new() { Id = type, type = type, Item1 = $"{item}:1", Item2 = $"{tome}:1", mergeNum = -1, randomget = $"1|{item}:100" };
    }

    [Fact]
    public void The_dialog_crafts_as_many_as_the_scarcer_input_allows()
    {
        using var game = TestGame.InWorld();
        var recipe = mergeDBModel.Instance.GetListByType(mergeTypeEnum.YaoShui)[0];
        game.Edit(player =>
        {
            // One short of four crafts. If a craft takes 10, the hero owns 39, which allows three
            // and leaves 9, while the second input would do for 50.
            player.SetItemCount(recipe.item1Id, (ulong)(recipe.item1Count * 4) - 1);
            player.SetItemCount(recipe.item2Id, (ulong)recipe.item2Count * 50);
        });
        game.OpenBag("n22");
        game.Click(game.Cell<UIBag>("合成列表", 0).Child("合成按钮"));
        Assert.False(game.Root<UIBuyItemPanel>().Child("bill").IsShown);

        // The dialog cuts the 99 down to the three that are possible.
        game.Type<UIBuyItemPanel>("添加数量/等级", "99");
        Assert.Equal("3", game.Root<UIBuyItemPanel>().Child<TextInput>("添加数量/等级").Text);
        game.Click<UIBuyItemPanel>("保存按钮");
        Assert.Equal(new Dictionary<int, int> { [recipe.WeightList[0].GroupId] = 3 }.Described(), game.Rewards());
        Assert.Equal((ulong)recipe.item1Count - 1, game.Stored.Owned(recipe.item1Id));
    }

    [Fact]
    public void A_recipe_cell_describes_its_item_and_never_offers_to_use_it()
    {
        using var game = TestGame.InWorld();
        var pack = mergeDBModel.Instance.GetListByType(mergeTypeEnum.FuWenLiBao)[0].WeightList[0].GroupId;
        game.OpenBag("n22");
        game.Click<UIBag>("药品按钮2");

        game.Click(game.Cell<UIBag>("合成列表", 0).List("物品列表").CellAt(0));
        // Clicking the pack in a recipe must open its description and not the dialog that a usable
        // item could bring up.
        Assert.False(game.IsOpen<UITanChuang1Panel>());
        Assert.Equal(itemCfgDBModel.Instance.Get(pack)!.GetItemName(), game.Text<UIItemShowPanel>("数量"));
    }

    /// <summary>
    /// The qualities matter as much as the classes and the lock: 5 is recycled only on request, and
    /// 6 not at all. What remains is compared in the order of these lines.
    /// </summary>
    private static TestGame WithSparePieces()
    {
        var game = TestGame.InWorld();
        game.Edit(player =>
        {
            player.AddPiece(Belongings.Helmet, quality: 2);
            player.AddPiece(Belongings.Helmet, quality: 2).IsILock = true;
            player.AddPiece(Belongings.Helmet, quality: 2, level: 30, profession: SysBasicCfg.FaShi);
            player.AddPiece(Belongings.Helmet, quality: 5);
            player.AddPiece(Belongings.Helmet, quality: 6, profession: SysBasicCfg.FaShi);
        });
        game.OpenBag("n6");
        return game;
    }
}
