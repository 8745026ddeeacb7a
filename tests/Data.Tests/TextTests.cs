/*
 * Checks the choice of language, the fallbacks for missing names, and small formulas for
 * durations, prices, bonuses and colours. Texts and attribute names are process-wide state, so
 * tests that depend on them load the texts first.
 */
namespace Everfray.Data.Tests;

/// <summary>Texts by language, and the constants that are worked out.</summary>
public sealed class TextTests
{
    /// <summary>
    /// 6 and 40 both give simplified Chinese, and 41 traditional. An id without a row gives an
    /// empty string.
    /// </summary>
    [Theory]
    [InlineData(6, "战士")]
    [InlineData(40, "战士")]
    [InlineData(41, "戰士")]
    [InlineData(22, "戦士")]
    [InlineData(23, "전사")]
    [InlineData(31, "Warrior")]
    public void TheDeviceLanguagePicksTheColumn(int language, string warrior)
    {
        TestTables.LoadTexts(language);

        Assert.Equal((warrior, ""), (Texts.Get(14), Texts.Get(-1)));
        Assert.Equal(Texts.Get(63), SysBasicCfg.GetAttrType(Const.attr.HP));
    }

    [Fact]
    public void AResetForgetsTheLanguageOfTheLastRun()
    {
        TestTables.LoadTexts(Language.Korean);
        RunState.Reset();

        // Without texts, an attribute shows its enum name.
        Assert.Equal((false, "", "HP"), (SysBasicCfg.IsInit, Texts.Get(14), SysBasicCfg.GetAttrType(Const.attr.HP)));
        Assert.Empty(GameCons.PartNameDic);
    }

    /// <summary>
    /// The second unit is the one directly below the first: 3601 seconds are 1 h and 0 min, so the
    /// odd second is dropped and not shown as "1h1s".
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(61, "1m1s")]
    [InlineData(120, "2m")]
    [InlineData(3601, "1h")]
    [InlineData(3720, "1h2m")]
    [InlineData(86460, "1d")]
    [InlineData(90000, "1d1h")]
    public void DurationsShowTheirTwoLargestUnits(int seconds, string expected) =>
        Assert.Equal(expected, GameCons.GetTimeStringBySeconds(seconds));

    [Fact]
    public void SteppedPricesAndBonuses()
    {
        // The price rises by 30 with each third flush: 56 / 3 is 18, so 19 × 30 = 570. It stops at
        // 600.
        Assert.Equal([30, 30, 60, 570, 600, 600], new[] { 0, 2, 3, 56, 57, 1000 }.Select(SysBasicCfg.GetHeiShiFlushGold));
        // The bonus is 3 for each level beyond a lead of 3: 113 is 13 ahead, so 10 × 3 = 30.
        Assert.Equal([0, 0, 3, 30], new[] { 90, 103, 104, 113 }.Select(world => SysBasicCfg.GetWorldLevelExpAdd(100, world)));
    }

    [Fact]
    public void AttributesWithoutANameKeepTheirOwnAndColoursTakeAnOptionalAlpha()
    {
        TestTables.LoadTexts();
        var names = SysBasicCfg.attNameDic;
        // A repeated Init must keep the same dictionary.
        SysBasicCfg.Init();

        Assert.Same(names, SysBasicCfg.attNameDic);
        Assert.Equal(("JinBiAdd", "99"), (SysBasicCfg.GetAttrType(Const.attr.JinBiAdd), SysBasicCfg.GetAttrType((Const.attr)99)));
        Assert.Equal(new SkiaSharp.SKColor(0x33, 0xCC, 0x66, 0xFF), GameCons.GetColorByStr("33CC66"));
        Assert.Equal(new SkiaSharp.SKColor(0x33, 0xCC, 0x66, 0x80), GameCons.GetColorByStr("33CC6680"));
    }
}
