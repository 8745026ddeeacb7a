/*
 * Checks attribute sets built from their text form, "id_value" pairs with commas between them.
 * Results are mostly compared as text again, which tests values and order together. The display
 * test needs the texts loaded first, as the names of its lines come from them.
 */
using static Everfray.Data.Const;

namespace Everfray.Data.Tests;

/// <summary>Attribute sets: their arithmetic, their text form and their display lines.</summary>
public sealed class RoleAttributeTests
{
    [Fact]
    public void WholeSetArithmeticKeepsTheOrderOfFirstAddition()
    {
        Assert.Equal("9_101,7_5,1_2,", Set("9_100,7_5").add(Set("1_2,9_1")).toString());
        // Subtracting an attribute that the set lacks starts from 0 and goes negative.
        Assert.Equal("9_-10,", Set("").sub(Set("9_10")).toString());
        // An attribute missing from the factors keeps its value (7 stays 5), and one missing from
        // the set counts as 0.
        Assert.Equal("7_5,9_0,", Set("7_5").multiplicate(Set("9_3")).toString());
        Assert.Equal("7_15,9_6,", Set("7_5,9_2").multiplicate(3).toString());
        // The argument is in ten-thousandths: 1000 plus 5000/10000 of it is 1500.
        Assert.Equal("9_1500,", Set("9_1000").additionAttr(Set("9_5000")).toString());
    }

    /// <summary>
    /// Id 0, a missing value and non-numbers are dropped; the repeated 9 adds up to 3.
    /// </summary>
    [Fact]
    public void BadPiecesOfTheTextFormAreSkipped() => Assert.Equal("9_3,", Set("9_1,0_5,9,x_1,7_y,9_2,").toString());

    [Fact]
    public void SkillLevelsAreMergedAndScoredButNotCloned()
    {
        var gear = Set("9_1");
        gear.addSkill(RoleAttribute.AllSkills, 2);
        gear.addSkill(5, 3);

        Assert.Equal(380, new RoleAttribute().add(gear).GetSkillScore());
        Assert.Equal((0, "9_1,"), (gear.clone().GetSkillScore(), gear.clone().toString()));
    }

    [Fact]
    public void LinesComeInAFixedOrderWithoutOtherProfessionsAttacks()
    {
        TestTables.LoadTexts();
        // Ids 3 and 4 are another profession's attack and vanish. The defence has only its
        // minimum, so its maximum shows as 0.
        var set = Set("20_1234,9_50,3_1,4_2,1_7,2_8,7_3,30_5");

        Assert.Equal(["Melee:7 - 8", "Defence:3 - 0", "HP:50", "Crit Rate:12.34%"], set.GetShowList(SysBasicCfg.ZhanShi));
        Assert.Equal(SysBasicCfg.GetAttrType(attr.智力) + ":0", set.GetShuiChongAtt1(0));
    }

    private static RoleAttribute Set(string text) => RoleAttribute.valueOf(text);
}
