/*
 * Keeps each hero's list of offers in the ledger, stamped with the day it was drawn. A refresh
 * draws a new list, either against a daily free count or for gold, while an opening reuses the
 * list already drawn for the current day. Buying charges for one offer through the shop's exchange
 * and marks it sold in place, so indexes stay valid until the next draw.
 */
namespace Everfray.Server;

/// <summary>The black market's six offers.</summary>
internal static class BlackMarketHandlers
{
    private const int Offers = 6;

    private enum Draw
    {
        Free,
        ForGold,

        /// <summary>The client has no offers to show. It gets today's, which are drawn if there are none yet.</summary>
        Opening,
    }

    public static void Register(Routes routes)
    {
        // The refusal echoes the requested draw too, so refused and granted refreshes share one
        // layout.
        routes.Add(NetProtocol.OnRefreshHeiShiShop, Refresh, (call, refusal) =>
            WriteRefresh(call, call.Reply.Text(refusal), call.ReadInt()));
        routes.Add(NetProtocol.OnBuyHeiShiShop, Buy, (call, refusal) => WriteOffers(call, call.Reply.Text(refusal)));
    }

    private static void Refresh(Call call)
    {
        var (hero, state, draw) = (call.Hero, call.Hero.State, (Draw)call.ReadInt((int)Draw.Free, (int)Draw.Opening));
        // The test uses the count before this draw: with a maximum of 3, draws at counts 0, 1 and
        // 2 pass and the one at 3 is refused.
        if (draw == Draw.Free)
            Refusal.Unless(state.HeiShiCountFree++ < SysBasicCfg.HeiShiFlushMaxCount, Message.DailyLimit);
        else if (draw == Draw.ForGold)
            hero.SpendGold(SysBasicCfg.GetHeiShiFlushGold(state.HeiShiCountGold++));
        // A free or paid draw replaces the list even when today's exists, sold offers included.
        if (draw != Draw.Opening || hero.Ledger.MarketDay != hero.Ledger.Day)
            (hero.Ledger.MarketDay, hero.Ledger.Market) = (hero.Ledger.Day, DrawOffers(call.Realm.Content.Stock, hero.Level));
        WriteRefresh(call, call.Reply.Text(Message.Restocked), (int)draw);
    }

    private static void Buy(Call call)
    {
        var market = call.Hero.Ledger.Market;
        int index = call.ReadInt(0, market.Count - 1);
        var offer = market[index];
        Refusal.Unless(!offer.IsSold, Message.SoldOut);
        // The price comes from the same record that is sent to the client, so the charge follows
        // the price and discount shown there.
        ShopHandlers.Exchange(call.Hero, offer.Currency, ToRecord(offer).PriceToPay, offer.Item, offer.Count);
        market[index] = offer with { IsSold = true };
        WriteOffers(call, call.Reply.Success(Message.Bought)).Coins().Gold().Block().Honour().Points().Gains();
    }

    private static List<MarketOffer> DrawOffers(Stock stock, int level)
    {
        var lots = stock.BlackMarket.Where(lot => lot.FromLevel <= level).ToList();
        List<MarketOffer> offers = [];
        // Taking each drawn lot out of the pool keeps it from appearing twice. A pool of four lots
        // gives four offers, not six.
        while (offers.Count < Offers && lots.Count > 0)
        {
            var lot = Dice.Weighted(lots, candidate => candidate.Weight);
            lots.Remove(lot);
            offers.Add(new MarketOffer(
                lot.Item, lot.Count, lot.Currency, lot.UnitPrice, Dice.Pick(stock.BlackMarketDiscounts), IsSold: false));
        }

        return offers;
    }

    private static HeiShiShopEntity ToRecord(MarketOffer offer) => new()
    {
        itemId = offer.Item,
        itemCount = offer.Count,
        num = offer.Count,
        disCount = offer.Discount,
        monenyType = (int)offer.Currency,
        price = offer.Price,
        isBuy = offer.IsSold ? 1 : 0,
    };

    private static void WriteRefresh(Call call, Reply reply, int draw) =>
        WriteOffers(call, reply.Int(draw).Int(call.Hero.State.HeiShiCountFree).Int(call.Hero.State.HeiShiCountGold)).Gold();

    private static Reply WriteOffers(Call call, Reply reply) =>
        reply.Records(call.Hero.Ledger.Market, offer => ToRecord(offer).WriteData(reply.Packet));
}
