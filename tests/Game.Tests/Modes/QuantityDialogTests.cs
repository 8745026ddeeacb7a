/*
 * Drives UIBuyItemPanel from two sides, a shop purchase and a crafting recipe, and checks the
 * upper limit that it puts on the typed count.
 */
namespace Everfray.Game.Tests;

public sealed class QuantityDialogTests
{
    [Fact]
    public void AnEntryInACurrencyThatTheClientDoesNotKnowCanBeBoughtNoneOf()
    {
        using var game = Errands.Wealthy();
        // Loads a single row, so cell 0 of the shop list must be this entry.
        ShopDBModel.Instance.LoadByServer(
            [new() { Id = 1, type = (int)ShopType.Gold, currency = 7, Price = 10, discount = 100, Num = 5, BuyItmeId = SysBasicCfg.MoShuiId }]);
        game.OpenShop();
        game.Click(game.Cell<UIShopPanel>("商城列表", 0).Child("延迟时间按钮"));

        Assert.EndsWith(Texts.Get(214), game.Text<UIBuyItemPanel>("数量"));
        var count = game.Root<UIBuyItemPanel>().Child<TextInput>("添加数量/等级");
        Assert.Equal("1", count.Text);
        // The box starts at 1, but nothing can be afforded in currency 7, so plus brings the count
        // down to a limit of 0 although Num is 5.
        game.Click<UIBuyItemPanel>("加");
        Assert.Equal("0", count.Text);
    }

    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void TheCraftingDialogAsksHowMany(int language)
    {
        using var game = TestGame.InWorld(language: language);
        var recipe = mergeDBModel.Instance.GetListByType(mergeTypeEnum.YaoShui)[0];
        game.Edit(player =>
        {
            // The stock covers 12 crafts by the first ingredient and 30 by the second; the scarcer
            // one decides, so "most" reads 12.
            player.SetItemCount(recipe.item1Id, (ulong)recipe.item1Count * 12);
            player.SetItemCount(recipe.item2Id, (ulong)recipe.item2Count * 30);
        });
        game.OpenBag("n22");
        game.Click(game.Cell<UIBag>("合成列表", 0).Child("合成按钮"));
        game.Click<UIBuyItemPanel>("加");
        Assert.Equal(("2", "12"), (game.Root<UIBuyItemPanel>().Child<TextInput>("添加数量/等级").Text, game.Text<UIBuyItemPanel>("most")));
        game.Shot("craft-quantity");
    }
}
