/*
 * Checks rune texts and the running total of upgrade costs. A rune line is worked out from base
 * value, level and an extra share in ten-thousandths, so 5000 adds half. The texts are loaded
 * before each test because the lines begin with attribute names.
 */
using static Everfray.Data.Const;

namespace Everfray.Data.Tests;

/// <summary>Rune costs, and the lines that the rune windows show.</summary>
public sealed class RuneTableTests
{
    public RuneTableTests() => TestTables.LoadTexts();

    /// <summary>
    /// HP 15 at level 2 is 30, and half of that gives the 15 in brackets and 45 in all. Rates are
    /// in hundredths of a percent: 150 becomes 300 + 150 = 450, shown as 4.50%. Equipleveluse
    /// ignores level and extra and shows as a reduction.
    /// </summary>
    [Theory]
    [InlineData(attr.HP, 15, "45(+15)")]
    [InlineData(attr.Speed, 15, "45(+15)")]
    [InlineData(attr.Hpadd, 150, "4.50%(+1.50)")]
    [InlineData(attr.CritRate, 150, "4.50%(+1.50)")]
    [InlineData(attr.KanJiAdd, 150, "4.50%(+1.50)")]
    [InlineData(attr.SheJiAdd, 150, "4.50%(+1.50%)(Archer)")]
    [InlineData(attr.Equipleveluse, 5, "-5")]
    [InlineData(attr.Kanji, 75, "3-6(+1-2)")]
    [InlineData(attr.Kanji, 125, "3-6(+1-2)")]
    [InlineData(attr.Fashu, 15, "2-2(+1-1)(Mage)")]
    [InlineData(attr.力量, 150, "5(+2)")]
    public void AWarriorsLineAtLevelTwoWithHalfExtra(attr id, int value, string expected) => Assert.Equal(
        $"{SysBasicCfg.GetAttrType(id)}:{expected}", fuwenEntity.GetExtString(SysBasicCfg.ZhanShi, id, value, 2, 5000, true));

    [Fact]
    public void PairsShowAsOneRangeAndRepeatedAttributesAddUp()
    {
        // The skill must be loaded before the rune that names it.
        SkillCfgDBModel.Instance.LoadRows(new SkillCfgEntity { Id = 1001, nameEN = "Slash" });
        var rune = new fuwenEntity { Effect = "Maxfangyu:+9|Hp:+5|Minfangyu:+3|Hp:+3|Skill:1001" };
        fuwenDBModel.Instance.LoadRows(rune);

        // Hp adds up to 8, so 8 × 2 × 1.5 is 24. The skill level is not multiplied.
        Assert.Equal(["HP:24", "Defence:9-27", "Slash:1"], rune.GetExtString(1, 2, 5000, isShowAdd: false));
        Assert.Equal("Defence:9-27(+3-9)", rune.GetExtString(1, 2, 5000, isShowAdd: true)[1]);
        Assert.Equal("HP:40\nDefence:15-45\nSlash:1\n", rune.GetShowMess(1, 5));
    }

    [Fact]
    public void ALevelKnowsTheInkSpentOnItsOwnCurve()
    {
        var levels = fuwenLevelDBModel.Instance;
        // Rows come unsorted, yet level 3 totals 10 + 20 = 30. The 99 belongs to curve 2 and must
        // not count, and the missing level 4 gives null.
        levels.LoadRows(
            new() { Id = 1, leveltype = 1, Level = 3 },
            new() { Id = 2, leveltype = 1, Level = 1, need = 10 },
            new() { Id = 3, leveltype = 2, Level = 1, need = 99 },
            new() { Id = 4, leveltype = 1, Level = 2, need = 20 });

        Assert.Equal([0, 10, 30, null], Enumerable.Range(1, 4).Select(level => levels.Get(1, level)?.Resolve));
    }
}
