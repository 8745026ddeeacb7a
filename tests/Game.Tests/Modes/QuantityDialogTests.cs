namespace Everfray.Game.Tests;

public sealed class QuantityDialogTests
{
    [Fact]
    public void AnEntryInACurrencyThatTheClientDoesNotKnowCanBeBoughtNoneOf()
    {
        using var game = Errands.Wealthy();
        ShopDBModel.Instance.LoadByServer(
            [new() { Id = 1, type = (int)ShopType.Gold, currency = 7, Price = 10, discount = 100, Num = 5, BuyItmeId = SysBasicCfg.MoShuiId }]);
        game.OpenShop();
        game.Click(game.Cell<UIShopPanel>("商城列表", 0).Child("延迟时间按钮"));

        Assert.EndsWith(Texts.Get(214), game.Text<UIBuyItemPanel>("数量"));
        var count = game.Root<UIBuyItemPanel>().Child<TextInput>("添加数量/等级");
        Assert.Equal("1", count.Text);
        game.Click<UIBuyItemPanel>("加");
        Assert.Equal("0", count.Text);
    }
}
