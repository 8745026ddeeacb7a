/*
 * Plays purchases in the shop and the black market and checks prices, limits and refusals against
 * the shop table and the player's money. In the shop, the buy button of a row opens a quantity
 * dialog, where the count is set and then confirmed; the black market sells at once and shows the
 * reward. Balances are read from game.Stored, the server's record, and in places also from
 * game.Player, the client's copy. Tests that must afford their goods start from Errands.Wealthy.
 */
using Everfray.Net;

namespace Everfray.Game.Tests;

public class ShopTests
{
    /// <summary>
    /// The list and the buy button of its rows have the same names in the shop and in the black
    /// market, so both constants serve both panels.
    /// </summary>
    private const string Offers = "商城列表";
    private const string Buy = "延迟时间按钮";
    private const string Count = "添加数量/等级";

    [Theory]
    [InlineData("n4", ShopType.Gold)]
    [InlineData("n5", ShopType.Coin)]
    [InlineData("n22", ShopType.RongYu)]
    [InlineData("n6", ShopType.RMB)]
    public void EachTabSellsAtTheShownPriceUpToTheDailyLimit(string tab, ShopType type)
    {
        using var game = Errands.Wealthy();
        game.OpenShop();
        game.Click<UIShopPanel>($"商城底/{tab}");
        var (entry, cell) = (ShopDBModel.Instance.GetShop(type)[0], game.Cell<UIShopPanel>(Offers, 0));
        int currency = Currency.Of(entry.currency).ItemId;
        var (money, goods) = (game.Stored.Owned(currency), game.Stored.Owned(entry.BuyItmeId));
        // The price comes from the label and not from the table, which ties what the player is
        // shown to what is charged. A label of 40 and a daily limit of 5 make a bill of 200.
        ulong bill = ulong.Parse(cell.Label("数量").Text) * (ulong)entry.Num;

        game.Click(cell.Child(Buy));
        // Far more than the limit is typed, so the total matches the bill only if the dialog cuts
        // the count down to entry.Num.
        game.Type<UIBuyItemPanel>(Count, "99999");
        Assert.Equal($"{bill}", game.Text<UIBuyItemPanel>("total"));
        game.Click<UIBuyItemPanel>("保存按钮");
        Assert.Equal($"Today:{entry.Num}/{entry.Num}", cell.Label("限购").Text);

        // With the limit used up, confirming again must do nothing; the balances below allow for
        // one purchase only.
        game.Click(cell.Child(Buy));
        Assert.Equal(0ul, UIBuyItemPanel.Instance!.GetMaxCount());
        game.Click<UIBuyItemPanel>("保存按钮");
        Assert.All([game.Player, game.Stored], player => Assert.Equal(
            (money - bill, goods + (ulong)(entry.Num * entry.BuyItmeCount)),
            (player.Owned(currency), player.Owned(entry.BuyItmeId))));
    }

    [Fact]
    public void TheCountStaysBetweenNoneAndWhatThePlayerCanPay()
    {
        using var game = TestGame.InWorld();
        var entry = ShopDBModel.Instance.GetShop(ShopType.Gold)[1];
        // Enough for 20 pieces and 1 over, so the count has to be rounded down. This needs an
        // offer sold at its full price, a price above 1 and a daily limit of at least 20.
        game.Edit(player => player.setGold((ulong)entry.Price * 20 + 1));
        game.OpenShop();
        game.Click(game.Cell<UIShopPanel>(Offers, 1).Child(Buy));
        var input = game.Root<UIBuyItemPanel>().Child<TextInput>(Count);

        // Runs the game a little after each step, so that the input shows the result before it is
        // read.
        string After(Action step)
        {
            step();
            game.Run(0.2);
            return input.Text;
        }

        Assert.Equal("2", After(() => game.Click<UIBuyItemPanel>("加")));
        // From 2, a hold of 0.3 seconds adds 8 to 11; the range leaves room for how the repeats
        // fall. A full second at that pace would pass 20, so in the next check it is the purse
        // that stops the count.
        Assert.InRange(int.Parse(After(() => game.Hold<UIBuyItemPanel>("加速", seconds: 0.3))), 10, 13);
        Assert.Equal("20", After(() => game.Hold<UIBuyItemPanel>("加速", seconds: 1)));
        Assert.Equal("19", After(() => game.Click<UIBuyItemPanel>("减")));
        Assert.Equal("0", After(() => game.Hold<UIBuyItemPanel>("减速", seconds: 1)));
        Assert.Equal("0", After(() => game.Type(input, "abc")));
    }

    [Fact]
    public void APurchaseBeyondThePurseIsRefusedAndTheShopReopensOnItsFirstTab()
    {
        using var game = TestGame.InWorld();
        game.OpenShop();
        game.Click<UIShopPanel>("商城底/n22");
        int itemId = ShopDBModel.Instance.GetShop(ShopType.RongYu)[0].BuyItmeId;
        game.Click(game.Cell<UIShopPanel>(Offers, 0).Child(Buy));
        game.Click<UIBuyItemPanel>("保存按钮");
        Assert.Contains("Honour", game.Toast);
        Assert.Equal(0ul, game.Stored.Owned(itemId));

        // The shop was left on n22, so finding the Gold type after the next opening shows that the
        // tab is reset.
        game.Click<UIShopPanel>("商城底/n3");
        game.OpenShop();
        Assert.Equal(ShopType.Gold, UIShopPanel.Instance!.shopType);
    }

    [Fact]
    public void ALongerDearerShopFromTheServerIsShownWhole()
    {
        using var game = Errands.Wealthy();
        game.OpenShop();
        // Forty offers, all of the Gold type, replace the table, which leaves the other tabs with
        // nothing to sell. Offer 1 may be bought once a day and offer 40 forty times.
        ShopDBModel.Instance.LoadByServer([.. Enumerable.Range(1, 40).Select(id => new ShopEntity
        {
            Id = id,
            type = (int)ShopType.Gold,
            currency = 1,
            Price = 50_000_000,
            discount = 80,
            Num = id,
            BuyItmeId = SysBasicCfg.MoShuiId,
        })]);
        // Two bought against a limit of 1 would leave -1, which an unsigned limit cannot hold; the
        // answer must be 0.
        UserData.Instance.DayBuyCountDic[1] = 2;
        UIShopPanel.Instance!.Flush();

        // Row 39 is the last of the forty, and a discount of 80 means that 80 percent is paid:
        // 50,000,000 becomes 40,000,000.
        Assert.Equal("40000000", game.Cell<UIShopPanel>(Offers, 39).Label("数量").Text);
        Assert.Equal(40ul, OrderLimits.Of(ShopDBModel.Instance.GetShop(40)!));
        Assert.Equal(0ul, OrderLimits.Of(ShopDBModel.Instance.GetShop(1)!));
        // No offer is left for this tab, so the click brings a message and the shop stays on the
        // Gold type.
        game.Click<UIShopPanel>("商城底/n6");
        Assert.Equal((Texts.Get(414), ShopType.Gold), (game.Toast, UIShopPanel.Instance.shopType));
    }

    [Fact]
    public void TheBlackMarketSellsEachOfferOnce()
    {
        using var game = Errands.Wealthy();
        OpenBlackMarket(game);
        var offers = game.Player.playerData.HeiShiShopEntitys.ToList();
        Assert.Equal(6, offers.Count);

        foreach (var (index, offer) in offers.Index())
        {
            var (cell, currency) = (game.Cell<UIHeiShiShopPanel>(Offers, index), Currency.Of(offer.monenyType).ItemId);
            // Worked out before the click. The label is the price of the whole offer, so it is not
            // multiplied by offer.num.
            ulong left = game.Stored.Owned(currency) - ulong.Parse(cell.Label("数量").Text);
            game.Click(cell.Child(Buy));
            Assert.Equal(new Dictionary<int, int> { [offer.itemId] = offer.num }.Described(), game.Rewards());
            Assert.Equal(left, game.Stored.Owned(currency));
            game.ClickDimmer();
            Assert.False(cell.Child(Buy).Enabled);
        }

        // No popup is left over the black market, so this click closes the market itself and
        // uncovers the shop.
        game.ClickDimmer();
        Assert.Equal((false, true), (game.IsOpen<UIHeiShiShopPanel>(), game.IsOpen<UIShopPanel>()));
    }

    [Fact]
    public void FiveRefreshesAreFreeAndPaidOnesGrowDearer()
    {
        using var game = Errands.Wealthy();
        OpenBlackMarket(game);
        var (gold, refreshes) = (game.Player.getGold(), new SentRequests(NetProtocol.OnRefreshHeiShiShop));
        // Six rounds on the first button and three on the second make nine. Each round clicks
        // twice in a row and may send one request only, so 18 clicks give 9 requests. Five rounds
        // are free and the other four cost 90 together.
        foreach (string button in Enumerable.Repeat("刷新按钮", 6).Concat(Enumerable.Repeat("砖石刷新按钮", 3)))
        {
            game.Run(0.6);
            game.Click<UIHeiShiShopPanel>(button);
            game.Click<UIHeiShiShopPanel>(button);
        }

        Assert.Equal((9, gold - 90), (refreshes.Count, game.Stored.getGold()));
        Assert.Equal(("0/5", "60"), (game.Text<UIHeiShiShopPanel>("次数"), game.Text<UIHeiShiShopPanel>("数量")));
    }

    private static void OpenBlackMarket(TestGame game)
    {
        game.OpenShop();
        game.Click<UIShopPanel>("黑市按钮");
    }
}
