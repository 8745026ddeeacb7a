/*
 * Plays a Client against a server whose clock the tests move by hand. Do sends a request that
 * should work, ChangesNothing one that should be refused, and Cost tells how much of an item a
 * request took, so a gain comes out negative. Reload starts the player's session again, which
 * turns the time gone by into the offline award.
 */
namespace Everfray.Server.Tests;

/// <summary>What goes by the clock: daily limits and offline earnings.</summary>
public class DailyTests
{
    /// <summary>
    /// Looked up afresh on each use, because a reload brings another award; a test that needs the
    /// earlier one must keep it in a variable.
    /// </summary>
    private static OfflineAward Award => UserData.Instance!.offlineAward!;

    [Fact]
    public void Each_daily_limit_holds_until_midnight()
    {
        using var client = Client.Veteran();
        // A limit below 10 keeps the loop short, and a real discount makes the price check at the
        // end meaningful.
        var offer = ShopDBModel.Instance.GetShop(ShopType.Gold).First(row => row is { discount: < 100, Num: < 10 });
        var recipe = mergeDBModel.Instance.GetList().First(row => row.mergeNum is > 0 and < 20);
        // Plenty of both inputs, so that crafting stops at the daily limit and not for want of
        // material.
        client.Edit(player => Array.ForEach([recipe.item1Id, recipe.item2Id], input => player.AddItem(input, 100_000_000)));
        (int Limit, Action<NetworkDispatcher> Send)[] limited =
        [
            (offer.Num, game => game.onShopBuy(offer.Id, 1)),
            (recipe.mergeNum, game => game.onHeCheng(recipe.Id, 1)),
            (5, game => game.OnRefreshHeiShiShop(0)),
            (10, game => game.SubmitADEnd(AdTypeCoin)),
            (10, game => game.SubmitADEnd(AdTypeGold)),
            (4, game => game.SubmitADEnd(AdTypeCoinAdd)),
            (4, game => game.SubmitADEnd(AdTypeExpAdd)),
        ];
        for (int day = 0; day < 2; day++)
        {
            foreach (var (limit, send) in limited)
            {
                for (int i = 0; i < limit; i++)
                {
                    // Each request within the limit must change what the server has stored; the
                    // one after the last must leave it untouched.
                    byte[] before = Possessions.Bytes(client.Stored);
                    client.Do(send);
                    Assert.NotEqual(before, Possessions.Bytes(client.Stored));
                }

                client.ChangesNothing(send);
            }

            client.Do(game => game.onGetShopBuyInfo());
            client.Do(game => game.onGetHeChengInfo());
            Assert.Equal((offer.Num, recipe.mergeNum),
                (UserData.Instance!.DayBuyCountDic[offer.Id], UserData.Instance.DayHeChengCountDic[recipe.Id]));
            // Fifteen hours are less than a day, so the second round passes only if the limits end
            // with the date and not 24 hours after use. The clock must start at 9:00 or later for
            // this step to cross midnight.
            client.Server.Clock.Advance(TimeSpan.FromHours(15));
        }

        client.Server.Clock.Advance(TimeSpan.FromDays(1));
        // Two pieces in one request cost twice the discounted price of one, so any rounding
        // happens per piece.
        Assert.Equal(2 * Pricing.Discounted(offer.Price, offer.discount), client.Cost(GoldId, game =>
            game.onShopBuy(offer.Id, 2)));
    }

    [Fact]
    public void The_black_market_keeps_its_offers_for_the_day_and_sells_each_once_at_the_shown_price()
    {
        using var client = Client.Veteran();
        client.Do(game => game.OnRefreshHeiShiShop(2));
        Assert.Equal(6, client.Data.HeiShiShopEntitys.Count);
        // The loop runs over a copy, so it stays valid if a purchase changes the list.
        foreach (var (index, offer) in client.Data.HeiShiShopEntitys.ToList().Index())
            Assert.Equal(offer.PriceToPay, client.Cost(Stock.ItemOf((Stock.Currency)offer.monenyType), game =>
                game.OnBuyHeiShiShop(index)));
        Assert.Equal(["Purchased"], client.Toasts);
        Possessions.AssertEqual(client.Stored, client.Player);

        client.Reload();
        // With 2 the call brings back the same offers, still marked as bought; with 1, further
        // down, it costs 30 gold.
        client.Do(game => game.OnRefreshHeiShiShop(2));
        client.ChangesNothing(game => game.OnBuyHeiShiShop(0));
        Assert.All(client.Data.HeiShiShopEntitys, offer => Assert.Equal(1, offer.isBuy));
        Assert.Equal(30, client.Cost(GoldId, game => game.OnRefreshHeiShiShop(1)));
    }

    [Fact]
    public void A_quest_is_claimed_once_when_it_is_met()
    {
        using var client = new Client();
        var quest = QuestDBModel.Instance.GetQuestByChapter(1)
            .First(row => row.GetQuestTargetType() == QuestTargetEnumType.KillMonster);
        client.ChangesNothing(game => game.onFinishQuest(quest.Id));
        for (int i = 0; i < quest.QuestTargetCount; i++)
            client.Kill();
        // Writing the reward into the table row makes the gain known: 25 gold received is a cost
        // of -25.
        quest.Rewards[GoldId] = 25;
        Assert.Equal(-25, client.Cost(GoldId, game => game.onFinishQuest(quest.Id)));
        client.ChangesNothing(game => game.onFinishQuest(quest.Id));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    public void An_hour_away_earns_about_what_an_hour_of_play_did(int secondsPerKill)
    {
        using var client = new Client();
        var map = mapDBModel.Instance.Get(1)!;
        long coins = client.Count(CoinId);
        const int kills = 60;
        for (int i = 0; i < kills; i++)
        {
            client.Server.Clock.Advance(TimeSpan.FromSeconds(secondsPerKill));
            client.Kill(map.Id, map.GetMonsterId());
        }

        // Scales the coins earned to an hour: 60 kills at 3 seconds take 180 seconds, so the gain
        // counts 20 times; at 20 seconds they take 1200, so it counts 3 times. The award may
        // differ from this by a quarter.
        double perHour = (client.Count(CoinId) - coins) * 3600.0 / (kills * secondsPerKill);
        client.Server.Clock.Advance(TimeSpan.FromHours(1));
        client.Reload();
        Assert.Equal(3600, Award.time);
        Assert.InRange(Award.cion / perHour, 0.75, 1.25);
        Assert.Equal(Award.Equips.Values.Sum() > 0, client.Data.GetBagEquipEntities().Count > 0);
    }

    [Fact]
    public void A_hero_who_only_dies_on_its_stage_earns_next_to_nothing_away()
    {
        using var client = new Client();
        // Thirty deaths 20 seconds apart make ten minutes of play without a kill, which is the
        // record the award then has to go by.
        for (int death = 0; death < 30; death++)
        {
            client.Server.Clock.Advance(TimeSpan.FromSeconds(20));
            client.Tell(game => game.SubmitDead());
        }

        client.Server.Clock.Advance(TimeSpan.FromHours(1));
        client.Reload();
        Assert.Equal(3600, Award.time);
        Assert.InRange(Award.Monsters.Values.Sum(), 0, 20);
    }

    [Fact]
    public void An_offline_award_is_capped_at_a_day_outlasts_a_reconnect_and_is_paid_once()
    {
        using var client = new Client();
        client.Server.Clock.Advance(TimeSpan.FromDays(3));
        client.Reload();
        // Kept here because the reconnect below replaces Award with an empty one, while the server
        // still owes this one.
        var award = Award;
        Assert.Equal(maxOfflineTime, award.time);

        client.Reload(isReconnect: true);
        Assert.Equal(0, Award.time);
        // A factor of 3 is refused without using up the award, so the claim with 2 still pays
        // double. After that even the plain claim gives nothing.
        client.ChangesNothing(game => game.LeaveTime2Reward(3));
        Assert.Equal(-2L * award.cion, client.Cost(CoinId, game => game.LeaveTime2Reward(2)));
        client.ChangesNothing(game => game.LeaveTime2Reward(1));
    }

    [Fact]
    public void An_unclaimed_award_is_paid_plain_at_the_next_start()
    {
        using var client = new Client();
        client.Server.Clock.Advance(TimeSpan.FromMinutes(10));
        client.Reload();
        // Must be worked out before the second reload, which pays the coins once and, as no time
        // has passed, leaves an award of 0 seconds.
        long expected = client.Count(CoinId) + Award.cion;
        client.Reload();
        Assert.Equal((expected, 0), (client.Count(CoinId), Award.time));
    }
}
