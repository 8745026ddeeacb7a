/*
 * Checks the pricing and yield rules of the blacksmith, gems, adverts, selling, runes, casting,
 * smelting and the black market. Each test sets up counters, pieces or stacks on the level-1
 * warrior from ModelTest, loads the extra table rows its rule looks up, and compares the rule's
 * answer with a figure worked out by hand. The cases cluster around limits and rounding, where a
 * changed comparison or order of arithmetic first shows.
 */
namespace Everfray.Model.Tests;

public class PriceTests : ModelTest
{
    [Fact]
    public void ForgingAllCostsTheSumOfTheOpenOffers()
    {
        // An offer costs its level times a factor that depends on quality: 200 for the level-50
        // bow and 3200 for the level-60 one. The sword is marked as taken by IsTiJiangPu and costs
        // nothing.
        Record.equipEntities_TieJIangPu.AddRange(
            new EquipEntity { Id = 7, equipId = Bow },
            new EquipEntity { Id = 8, equipId = MythicBow },
            new EquipEntity { Id = 9, equipId = Sword, IsTiJiangPu = 1 });

        Assert.Equal(50 * 200 + 60 * 3200, BlacksmithRules.CraftAllCost(Record));
    }

    /// <summary>
    /// The blacksmith's price climbs by 5 after every third use (999 / 3 + 1 = 334, times 5 is
    /// 1670), and the gem price by 50 a use. The advert reward climbs by 1000 from 5000 but stops
    /// at 300000. The rate refresh is free for three uses, then costs 20.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 50, 5000, 0)]
    [InlineData(2, 5, 150, 7000, 0)]
    [InlineData(3, 10, 200, 8000, 20)]
    [InlineData(999, 1670, 50000, 300000, 20)]
    public void PricesRiseWithUse(int uses, int blacksmith, int gems, int advertCoins, ulong sellRate)
    {
        State.TieJiangPuCount = State.BaoShiFlushCountDay = State.ADCoinTotalCount = State.RefreshfEquipSellRateCount = uses;

        Assert.Equal((blacksmith, gems), (BlacksmithRules.RefreshPrice(State), GemRules.RefreshPrice(State)));
        Assert.Equal((advertCoins, sellRate), (AdvertRules.CoinReward(State), SellRules.RateRefreshPrice(State)));
    }

    /// <summary>
    /// A rate of 0 means full price. At 90 the two spare swords bring 66 × 0.9 = 59.4, cut to 59;
    /// cutting each piece first would give 29 + 29 = 58.
    /// </summary>
    [Theory]
    [InlineData(0, 66)]
    [InlineData(90, 59)]
    public void OnlySparePiecesAreSoldAndTheRateAppliesToTheirSum(int rate, long price)
    {
        State.RefreshfEquipSellRate = rate;
        // A sword worn in any plan, here plan 2, is not spare, and neither is the locked one.
        Give(Sword, 2);
        Give(Sword).IsILock = true;
        foreach (var id in new[] { Sword, Sword, Bow, MythicBow, 404 })
            Give(id);

        Assert.Equal(price, SellRules.Price(SellRules.OfQuality(Player, 2), State));
        // The mythic bow belongs to the other profession too, but its quality of 6 keeps it out.
        Assert.Equal(Bow, Assert.Single(SellRules.OfOtherProfessions(Player)).equipId);
    }

    /// <summary>
    /// A level-3 rune yields its Resolve of 5 plus the needs of levels 1 and 2, so 5 + 10 + 20 =
    /// 35; level 4 has no row and yields 0. A lock holds one rune back from dismantling but not
    /// from melting, while keepOne does so for both.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 3 * 5, 3)]
    [InlineData(1, 1, false, 2 * 5, 3)]
    [InlineData(1, 0, true, 2 * 5, 2)]
    [InlineData(3, 0, false, 3 * 35, 0)]
    [InlineData(4, 0, false, 0, 0)]
    public void ThreeRunesDismantleAndMelt(int level, int isLock, bool keepOne, long ink, int melted)
    {
        fuwenLevelDBModel.Instance.LoadRows(
            Enumerable.Range(1, 3).Select(lv => new fuwenLevelEntity { Id = lv, leveltype = 1, Level = lv, need = lv * 10 }));
        var stack = new FuWenEntity { itemId = Rune, itemCount = 3, Level = level, isLock = isLock };

        Assert.Equal((ink, melted), (RuneRules.DismantleYield(stack, keepOne), RuneRules.MeltCount(stack, keepOne)));
        // Two stacks of three level-1 runes at 2 herbs each give 12.
        Assert.Equal(level == 1 ? 12 : 0, RuneRules.MeltYield([stack, stack]).GetValueOrDefault(Herb));
        Assert.Equal(level == 1, RuneRules.HasNextLevel(stack.Row!, level));
    }

    /// <summary>
    /// Either condition is enough, and both limits are inclusive: a rate of 5000, or ten casts.
    /// </summary>
    [Theory]
    [InlineData(4999, 9, false)]
    [InlineData(4999, 10, true)]
    [InlineData(5000, 1, true)]
    public void APartStepsUpAtItsLimitOrAfterTenCasts(int rate, int casts, bool stepsUp)
    {
        duanzaolevelDBModel.Instance.LoadRows(new duanzaolevelEntity { Id = 1, leveluplimit = 5000 });

        Assert.Equal(stepsUp, CastingRules.CanStepUp(new ZhuZhaoEntity { Lv = 1, rate = rate, count = casts }));
    }

    /// <summary>
    /// A refund returns the stones spent, 4 here, once three reroll lines have a valid row and a
    /// strength of at least 90. The last line is the third such one, or just misses.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 4)]
    [InlineData(1, 89, 0)]
    [InlineData(0, 90, 0)]
    public void SmeltingGoesByPerfectionAndRefundsForThreeStrongLines(int lastRow, int lastStrength, int refund)
    {
        ronglianDBModel.Instance.LoadRows(
            new ronglianEntity { Id = 1, quality = 2, level = "1:50", jiping = "0:32", getitem1 = "1|1" },
            new ronglianEntity { Id = 2, quality = 2, level = "1:50", jiping = "33:33", getitem1 = "1|1" },
            new ronglianEntity { Id = 3, quality = 5, level = "1:50", jiping = "0:100", getitem1 = "1|1" });
        var piece = Give(Sword);
        piece.XiLianItemCount = 4;
        // The strengths add up to 100 of the sword's Perfect of 300. That is 33.3 %, cut to 33,
        // which falls in row 2 and not in row 1, which ends at 32.
        piece.RandomLines = [new(2, 30), new(4, 30), new(8, 40)];
        piece.RerollLines = [new(1, 90), new(1, 95), new(1, 20), new(lastRow, lastStrength)];

        Assert.Equal((2, refund), (SmeltRules.RuleFor(piece)!.Id, SmeltRules.StonesRefunded(piece)));
        Assert.False(SmeltRules.CanSmelt(Give(Bow), Player));
    }

    /// <summary>
    /// The discount applies to price times quantity: 7 × 3 × 0.8 = 16.8 becomes 17, where rounding
    /// each piece up would give 18. The last row needs 64-bit arithmetic, as 100,000,000 × 100 does
    /// not fit an int.
    /// </summary>
    [Theory]
    [InlineData(80, 7, 3, 17)]
    [InlineData(100, 7, 3, 21)]
    [InlineData(50, 100_000_000, 100, 5_000_000_000)]
    public void ABlackMarketOfferIsRoundedUpAsAWhole(int discount, int price, int quantity, long toPay) =>
        Assert.Equal(toPay, new HeiShiShopEntity { disCount = discount, price = price, num = quantity }.PriceToPay);
}
