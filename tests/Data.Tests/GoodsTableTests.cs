/*
 * Checks the tables behind items, equipment, accessories, smelting, crafting and the shop with
 * rows made in code, so no table file is needed. The tables are shared singletons that look each
 * other up, so a test loads the rows that others refer to first, such as items before drops. The
 * constructor loads the texts and seeds the random numbers before each test, since names come from
 * the texts and some results are drawn.
 */
using Everfray.Net;

namespace Everfray.Data.Tests;

/// <summary>Items, equipment, accessories, smelting, crafting and the shop.</summary>
public sealed class GoodsTableTests
{
    public GoodsTableTests()
    {
        TestTables.LoadTexts();
        RandomHelper.Seed(1);
    }

    [Fact]
    public void APackListsItsFixedContentsEquipmentFirst()
    {
        equipCfgDBModel.Instance.LoadRows(new equipCfgEntity { Id = 20, nameEN = "Axe" });
        // Pack 1 shows equipment before items, and its entry "3", which has no count, adds
        // nothing. Pack 2 also has random drops, so its contents are not fixed and it shows no
        // text. Item 3 contains nothing.
        itemCfgDBModel.Instance.LoadRows(
            new() { Id = 1, containItem = "3:5|3", containEquip = "20:2" },
            new() { Id = 2, containItem = "3:5", dropItems = "3:1:100" },
            new() { Id = 3, nameEN = "Ink" });

        Assert.Equal(["AxeX2,InkX5", "", ""], itemCfgDBModel.Instance.GetList().Select(item => item.RewardStr));
    }

    [Fact]
    public void EquipmentHasAPoolForEachProfessionAndANamedPart()
    {
        equipBaptizeCfgDBModel.Instance.LoadRows(
            new() { Id = 1, group = 1 }, new() { Id = 2, group = 2, ProLimit = 2 }, new() { Id = 3, group = 2 });
        var piece = new equipCfgEntity { Baptize = "2|1", part = 3, quality = 7, icon = "band", profession = 7 };
        equipCfgDBModel.Instance.LoadRows(piece);

        Assert.Equal([3, 1], piece.dic[SysBasicCfg.SheShou].Select(line => line.Id));
        Assert.Equal([2, 3, 1], piece.dic[SysBasicCfg.FaShi].Select(line => line.Id));
        Assert.Equal((4, Texts.Get(123), "jiezi/band"), (piece.AddAttCount, piece.partName, piece.GetUrl()));
        // 7 is no known profession, so the limit shows as the bare number and the job name falls
        // back to text 529.
        Assert.Equal(("7", Texts.Get(529)), (piece.GetProfessionLimiName(), piece.GetJobName()));
        // A part outside the known ones gives an empty name, not an exception.
        Assert.Equal("", new equipCfgEntity { part = 11 }.partName);
    }

    [Fact]
    public void AnAccessoryGivesEachProfessionOnlyItsOwnAttack()
    {
        // Each attack goes to one profession while Hp goes to all, so FaShi keeps Hp alone. Attr2
        // is left out and must give an empty set, not null.
        var accessory = new shipinEntity { Attr1 = "Minkanji:+1|Maxsheji:+2|Hp:+3" };
        shipinDBModel.Instance.LoadRows(accessory);

        Assert.Equal([Const.attr.MinKanJi, Const.attr.HP], accessory.BaseAttr1[SysBasicCfg.ZhanShi].Keys);
        Assert.Equal([Const.attr.MaxSheJi, Const.attr.HP], accessory.BaseAttr1[SysBasicCfg.SheShou].Keys);
        Assert.Equal([Const.attr.HP], accessory.BaseAttr1[SysBasicCfg.FaShi].Keys);
        Assert.Empty(accessory.BaseAttr2);
    }

    [Fact]
    public void AccessoryUpgradesAvoidFullLinesAndTheLastCostServesBeyondTheTable()
    {
        var levels = shipinLevelDBModel.Instance;
        // The three lines weigh 10, 0 and 30, and each is full at level 5.
        levels.LoadRows(new[] { 10, 0, 30 }.Select((weight, i) =>
            new shipinLevelEntity { Id = i, shipinlevelID = 1, Name = 1, AttIndex = i + 1, weight = weight, MAXlevel = 5 }));
        shipinLevelcostDBModel.Instance.LoadRows(
            new() { Id = 1, shipinlevelID = 1, Name = 1, UseNum = "0:9", CostItems = "1:1" },
            new() { Id = 2, shipinlevelID = 1, Name = 1, UseNum = "10:19", CostItems = "1:2" });

        Assert.Equal([1, 3], Outcomes(() => levels.GetRandomUp(1, 0, 0, 0)));
        Assert.Equal([3], Outcomes(() => levels.GetRandomUp(1, 5, 0, 0)));
        Assert.Equal([1], Outcomes(() => levels.GetRandomUp(1, 5, 5, 5)));
        Assert.Null(levels.GetEffectUpInfoByIndex(1, 1));
        // 9 and 10 lie on either side of the border between the two cost rows; 25 is past the last
        // range and still gets the last row.
        Assert.Equal([1, 2, 2], new[] { 9, 10, 25 }.Select(steps => shipinLevelcostDBModel.Instance.GetCfg(1, steps, 1)!.Id));
    }

    [Fact]
    public void SmeltingTakesTheFirstFittingRuleAndYieldsOnlyItemsThatExist()
    {
        itemCfgDBModel.Instance.LoadRows(new itemCfgEntity { Id = 7 });
        // 404 is no item, so the second group can yield nothing and the first only item 7.
        DropCfgDBModel.Instance.LoadRows(new() { Id = 1, ItemDrop = "404:1|7:99" }, new() { Id = 2, ItemDrop = "404:1" });
        var rules = ronglianDBModel.Instance;
        rules.LoadRows(
            new() { Id = 1, quality = 4, level = "1:50", jiping = "0:100", getitem1 = "3|1", getitem2 = "1|2", critdrop = "9:2" },
            new() { Id = 2, quality = 4, level = "1:60", jiping = "0:100", getitem1 = "1|1" });
        Dictionary<int, int> yield = [];

        // Level 50 and 100 fit both rules, and the first in the table wins. The bounds are
        // inclusive: level 51 passes on to rule 2, and 61 fits neither and gives null.
        rules.GetRongLianCfg(4, 50, 100)!.GetItem(yield);
        Assert.Equal(new() { [7] = 6 }, yield);
        // GetItem adds to the dictionary it is given, so the one piece of rule 2 raises 6 to 7.
        rules.GetRongLianCfg(4, 51, 0)!.GetItem(yield);
        Assert.Equal(new() { [7] = 7 }, yield);
        Assert.Null(rules.GetRongLianCfg(4, 61, 0));
        Assert.Equal([7], rules.Get(1)!.CanGetItems.Keys);
    }

    [Fact]
    public void ARecipeAccumulatesItsWeights()
    {
        var recipe = new mergeEntity { type = 2, Item1 = "1:3", Item2 = "2:4", mergeNum = -1, randomget = "1|7:1,8:1,9:2" };
        mergeDBModel.Instance.LoadRows(recipe);

        // Each weight is the sum up to that entry: 1, 1 and 2 become 1, 2 and 4. A mergeNum of -1
        // means no limit and is held as int.MaxValue.
        Assert.Equal([(7, 1), (8, 2), (9, 4)], recipe.WeightList.Select(output => (output.GroupId, output.Weight)));
        Assert.Equal((int.MaxValue, 3, 2), (recipe.Num, recipe.item1Count, recipe.item2Id));
        Assert.Equal([recipe], mergeDBModel.Instance.GetListByType(mergeTypeEnum.TeShu));
    }

    [Fact]
    public void TheShopListsOnlyTheLatestOffersOfKnownItemsButFindsAllById()
    {
        itemCfgDBModel.Instance.LoadRows(new itemCfgEntity { Id = 7 });
        var shop = ShopDBModel.Instance;
        shop.LoadByServer([new() { Id = 1, type = 3, BuyItmeId = 7 }]);
        // The second load replaces the listed offers, but offer 1 can still be found by id. Offer
        // 2 sells an unknown item, so it is kept out of the list and found only by id.
        shop.LoadByServer([new() { Id = 2, type = 3, BuyItmeId = 404 }, new() { Id = 3, type = 3, BuyItmeId = 7, Num = -1 }]);

        Assert.Equal([(3, -1)], shop.GetShop(ShopType.Gold).Select(offer => (offer.Id, offer.Num)));
        Assert.All([1, 2, 3], id => Assert.NotNull(shop.GetShop(id)));
        Assert.Empty(shop.GetShop(ShopType.RMB));
    }

    [Fact]
    public void AnOfferTravelsAsEightIntegers()
    {
        var buffer = new KtBuffer();
        new ShopEntity { Id = 1, type = 2, discount = 3, BuyItmeId = 4, BuyItmeCount = 5, currency = 6, Price = 7, Num = 8 }
            .WriteData(buffer);
        // Eight fields of four bytes, each with its own value, so two swapped fields would show.
        // The order is part of the wire format and must be the same in WriteData and ReadData.
        Assert.Equal(Enumerable.Range(1, 8).SelectMany(BitConverter.GetBytes), buffer.AsSpan().ToArray());

        var read = new ShopEntity();
        read.ReadData(buffer);
        int[] fields =
            [read.Id, read.type, read.discount, read.BuyItmeId, read.BuyItmeCount, read.currency, read.Price, read.Num];
        Assert.Equal(Enumerable.Range(1, 8), fields);
    }

    /// <summary>
    /// 10 at 75% is 7.5 and rounds up to 8. 129,913 at 77% is 100,033.01, but the .01 lies beyond
    /// the seventh digit and must not push the price to 100,034. The last case would overflow an
    /// int if price and percent were multiplied as such.
    /// </summary>
    [Theory]
    [InlineData(15, 80, 12)]
    [InlineData(10, 75, 8)]
    [InlineData(1001, 80, 801)]
    [InlineData(129_913, 77, 100_033)]
    [InlineData(2_000_000_000, 100, 2_000_000_000)]
    public void DiscountedPricesRoundUpAfterSevenDigits(int price, int discount, long expected) =>
        Assert.Equal(expected, Pricing.Discounted(price, discount));

    /// <summary>
    /// Collects the different results of 200 draws. An outcome with a quarter of the weight is
    /// practically certain to turn up in that many.
    /// </summary>
    private static int[] Outcomes(Func<int> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
