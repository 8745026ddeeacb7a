/*
 * Checks the black market's two dealings with the server: a purchase that is refused and the draw
 * of new offers. The first test makes the client's view differ from the server's and uses the
 * refusal to bring it back in line. The second counts draw requests over two openings of the
 * panel.
 */
using Everfray.Net;

namespace Everfray.Game.Tests;

public sealed class BlackMarketTests
{
    private const string Buy = "延迟时间按钮";

    [Fact]
    public void ARefusedPurchaseChargesNothingAndShowsTheOffersThatTheServerHolds()
    {
        using var game = TestGame.InWorld();
        int[] purses = [SysBasicCfg.CoinId, SysBasicCfg.GoldId, SysBasicCfg.RongYuId, SysBasicCfg.JiFenId];
        // With all four currencies at zero, no offer can be paid for, whichever one it asks for.
        game.Edit(player => Array.ForEach(purses, id => player.SetItemCount(id, 0)));
        game.OpenShop();
        game.Click<UIShopPanel>("黑市按钮");
        var offers = game.Player.playerData.HeiShiShopEntitys;
        var (stale, wanted) = (game.Cell<UIHeiShiShopPanel>("商城列表", 1), game.Cell<UIHeiShiShopPanel>("商城列表", 0));

        // A view older than the server's, as after a purchase whose answer was lost.
        offers[1].isBuy = 1;
        UIHeiShiShopPanel.Instance!.Flush();
        Assert.False(stale.Child(Buy).Enabled);

        // The goods and their stored count are noted before the click, since the answer may
        // replace the offers.
        var (goods, owned) = (offers[0].itemId, game.Stored.Owned(offers[0].itemId));
        game.Click(wanted.Child(Buy));
        Assert.NotEmpty(game.Toast);
        // The refusal also brings the server's offers, in which row 1 is unsold, so its button
        // works again.
        Assert.True(stale.Child(Buy).Enabled);
        Assert.Equal(owned, game.Stored.Owned(goods));
        Assert.All(purses, id => Assert.Equal(0ul, game.Stored.Owned(id)));
    }

    [Fact]
    public void OnlyAnOpeningWithoutOffersAsksForADraw()
    {
        using var game = TestGame.InWorld();
        var draws = new SentRequests(NetProtocol.OnRefreshHeiShiShop);
        game.OpenShop();
        for (int opening = 0; opening < 2; opening++)
        {
            game.Click<UIShopPanel>("黑市按钮");
            // The count stays at 1 after the second opening: the six offers drawn the first time
            // are still there.
            Assert.Equal((1, 6), (draws.Count, game.Root<UIHeiShiShopPanel>().List("商城列表").Cells.Count(cell => cell.IsShown)));
            game.ClickDimmer();
        }
    }
}
