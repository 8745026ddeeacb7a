/*
 * Pins down number formatting, random draws and arithmetic on two-part numbers. The constructor
 * seeds the random source before each test, so the draws are repeatable. Tests of a draw's range
 * collect its distinct results through Outcomes, and others seed again to compare positions in the
 * sequence.
 */
namespace Everfray.Core.Tests;

public sealed class NumberTests : FrameTest
{
    public NumberTests() => RandomHelper.Seed(1);

    /// <summary>
    /// A unit applies only above its threshold, so 1,000 stays plain and 1,000,000 is still
    /// 1000.00k. Simplified Chinese counts in ten thousands: 123,456 becomes 12.35万. Traditional
    /// Chinese uses k, and negative numbers are left unshortened.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", 10000, "10000")]
    [InlineData("zh", 123456, "12.35万")]
    [InlineData("zh-Hans-HK", 100000001, "1.00亿")]
    [InlineData("zh_TW", 123456, "123.46k")]
    [InlineData("de_DE", 1000, "1000")]
    [InlineData("C", 1000000, "1000.00k")]
    [InlineData("ja_JP", 1000001, "1.00m")]
    [InlineData("en", 2500000000, "2.50b")]
    [InlineData("en", -2500000, "-2500000")]
    public void Large_numbers_are_shortened_in_the_way_of_the_locale(string locale, long value, string expected)
    {
        Language.Current = Language.FromLocale(locale);
        Assert.Equal(expected, GameUtil.NumberToString(value));
    }

    /// <summary>
    /// The excluded bound shapes the other draws too. Two weights of 1 total 2, and a draw from 1
    /// to below 2 can only be 1, so "a" comes out each time. A lone weight of 0 gives null, while
    /// RandomRate does reach 10.
    /// </summary>
    [Fact]
    public void Integer_draws_exclude_their_upper_bound()
    {
        Assert.Equal([1, 2, 3, 4], Outcomes(() => WrenRand.randInt(5)));
        Assert.Equal([4], Outcomes(() => WrenRand.randInt(4, 2)));
        Assert.Equal([true], Outcomes(() => WrenRand.randPercentRate(99)));
        Assert.Equal(["a"], Outcomes(() => WrenRand.randonWeightObject(["a", "b"], [1, 1])));
        Assert.Equal([null], Outcomes(() => WrenRand.randonWeightObject(["a"], [0])));
        Assert.Equal(Enumerable.Range(1, 10), Outcomes(RandomHelper.RandomRate));
    }

    /// <summary>
    /// The split is random, so 200 repetitions test the count, sum and minimum together.
    /// </summary>
    [Fact]
    public void An_incision_adds_up_and_gives_every_part_its_minimum() => Assert.All(Enumerable.Range(0, 200), _ =>
    {
        var parts = WrenRand.randomIncision(100, 4, 10);
        Assert.Equal((4, 100, true), (parts.Count, parts.Sum(), parts.Min() >= 10));
    });

    /// <summary>
    /// Only "a" and "c" have weight, so asking for two must give both, and asking for three must
    /// throw.
    /// </summary>
    [Fact]
    public void Drawing_several_by_weight_gives_distinct_items_and_refuses_when_too_few_have_weight()
    {
        Assert.Equal(["a", "c"], WrenRand.randonWeightObject(["a", "b", "c"], [5, 0, 1], 2).Order());
        Assert.Throws<ArgumentException>(() => WrenRand.randonWeightObject(["a", "b", "c"], [5, 0, 1], 3));

        // Too short a list is refused before anything is drawn.
        RandomHelper.Seed(1);
        // This is the first number after seeding with 1. Getting it again after the refusal shows
        // that the refused call drew nothing.
        int next = RandomHelper.RandomNumber(0, 1000);
        RandomHelper.Seed(1);
        Assert.Throws<ArgumentException>(() => WrenRand.randonWeightObject(["a", "b"], [1, 1], 3));
        Assert.Equal(next, RandomHelper.RandomNumber(0, 1000));
    }

    /// <summary>
    /// With two items the only partner is the first place, so one pass always swaps them. Two
    /// passes swap twice and leave the pair as it was.
    /// </summary>
    [Fact]
    public void A_shuffle_never_takes_the_last_place_as_a_partner_so_two_items_always_swap()
    {
        List<string> pair = ["a", "b"];
        WrenRand.randomOrder(pair);
        Assert.Equal(["b", "a"], pair);
        WrenRand.randomOrder(pair, calcTimes: 2);
        Assert.Equal(["b", "a"], pair);

        List<int> many = [.. Enumerable.Range(0, 8)];
        WrenRand.randomOrder(many, calcTimes: 3);
        Assert.Equal(Enumerable.Range(0, 8), many.Order());
    }

    [Fact]
    public void A_borrowed_source_leaves_the_threads_own_sequence_alone()
    {
        // The constructor has seeded with 1, so this is that sequence's first number. After
        // seeding again, the borrowed source must not use it up, and it comes back once the scope
        // ends.
        long expected = RandomHelper.RandInt64();
        RandomHelper.Seed(1);
        using (RandomHelper.Use(new Random(2)))
            Assert.NotEqual(expected, RandomHelper.RandInt64());
        Assert.Equal(expected, RandomHelper.RandInt64());
    }

    /// <summary>
    /// Taking away a negative amount adds it, so 5 less -1 is 6. 1,000 of unit 1 is a million of
    /// unit 0, and half a million less leaves 500,000 there.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 0, 0, 0)]
    [InlineData(5, 0, -1, 0, 6, 0)]
    [InlineData(1000, 1, 500000, 0, 500000, 0)]
    [InlineData(5000, 0, 1, 1, 0, 0)]
    public void Subtracting_two_part_numbers_stops_at_zero(
        double value, int unit, double less, int lessUnit, double left, int leftUnit)
    {
        Helper.MinusValue(ref value, ref unit, less, lessUnit);
        Assert.Equal((left, leftUnit), (value, unit));
    }

    /// <summary>
    /// Fractions of a second are cut off: 11,229.9 s is 3 h, 7 min and 9 s.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(11_229.9, "03:07:09")]
    [InlineData(90_000, "25:00:00")]
    [InlineData(360_000, "100:00:00")]
    public void A_countdown_keeps_its_whole_hours_past_a_day(double seconds, string shown) =>
        Assert.Equal(shown, Helper.ConvertToTime(seconds));

    /// <summary>
    /// Two thousand draws make it very unlikely that a possible result is missing from the list.
    /// </summary>
    private static List<T> Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw()).Distinct().Order()];
}
