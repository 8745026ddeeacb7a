/*
 * Checks how a piece of equipment turns its table row and its extra lines into attributes, score,
 * text, colour, sort order and the choice to sell it. The tests compare finished strings and sums,
 * so a change in rounding or wording shows at once. ModelTest supplies the player and the pieces
 * used here.
 */
using static Everfray.Data.Const;

namespace Everfray.Model.Tests;

public class EquipmentTests : ModelTest
{
    /// <summary>
    /// The third value is what the line adds and the fourth what a mage reads. Row 1 gives 2 and 4
    /// at strength 25 but still 1 and 1 at strength 5, so a small share does not vanish. Amounts of
    /// 300 read as 3.00%. Rows 5 to 7 add no attribute and only have text, and row 0 has neither.
    /// </summary>
    [Theory]
    [InlineData(1, 25, "1_2,2_4,", "Melee:2-4(Warrior)")]
    [InlineData(1, 5, "1_1,2_1,", "Melee:1-1(Warrior)")]
    [InlineData(2, 60, "20_300,", "{20}:3.00%")]
    [InlineData(3, 50, "11_250,", "{11}:2.50%(Warrior)")]
    [InlineData(4, 1, "30_1,", "{30}:-1 ")]
    [InlineData(4, 300, "30_5,", "{30}:-5 ")]
    [InlineData(5, 1, "", "All skills:2")]
    [InlineData(6, 1, "", "Cleave:3")]
    [InlineData(7, 1, "", "Skill:77:1")]
    [InlineData(8, 50, "9_100,", "HP:50")]
    [InlineData(0, 50, "", null)]
    public void ARerollLineGivesAndShowsItsShare(int row, int strength, string gives, string? shownToAMage)
    {
        var set = new RoleAttribute();
        // The position in the array is the attribute's number, so {20} in an expected text becomes
        // the name of attribute 20.
        var names = Enumerable.Range(0, 31).Select(id => SysBasicCfg.GetAttrType((attr)id)).ToArray<object>();

        EquipUtil.AddAddAttr(row, strength, set);

        Assert.Equal(gives, set.toString());
        Assert.Equal(
            shownToAMage is null ? null : string.Format(shownToAMage, names),
            EquipEntity.GetExtString(SysBasicCfg.FaShi, row, strength));
    }

    [Fact]
    public void APieceIsScoredAndDescribedFromItsRowAndLines()
    {
        // The middle line is left at its default and must add neither score nor text.
        var piece = new EquipEntity { equipId = Sword, RandomLines = [new(2, 5), default, new(8, 3)], RerollLines = [new(5, 1)] };

        // The warrior's score is 492. The mage's is 352, because the parts worth 40 and 100 do not
        // count for him.
        Assert.Equal(20 + 12 + 40 + 100 + 320, piece.getScore(SysBasicCfg.ZhanShi));
        Assert.Equal(20 + 12 + 320, piece.getScore(SysBasicCfg.FaShi));
        Assert.Equal(["Melee:10-25(+5)", "Defence:0-3(+3)", "HP:100"], piece.GetBaseList(SysBasicCfg.ZhanShi));
        Assert.Equal("Melee:10-25(+5)(Warrior)", piece.GetBaseList(SysBasicCfg.FaShi)[0]);
        // 1234 means 12.34 percent, rounded up: 10-25 gives 1.23 and 3.09, shown as 2-4, and 100
        // HP gives 12.34, shown as 13.
        Assert.Equal(["Melee:+2-4", "Defence:+0-1", "HP:+13"], piece.GetZhuZhaoStr(1234, SysBasicCfg.ZhanShi));
    }

    [Theory]
    [InlineData(25, 1)]
    [InlineData(26, 2)]
    [InlineData(50, 2)]
    [InlineData(90, 3)]
    [InlineData(91, 6)]
    public void ALineIsColouredByItsStrength(int strength, int quality)
    {
        // The line with row 0 is empty and skipped despite its strength of 100, so index 0 finds
        // the second line. Index 1 then finds none and falls back to the colour of quality 1.
        var piece = new EquipEntity { RerollLines = [new(0, 100), new(1, strength)] };

        Assert.Equal(GameCons.PingZhiColorDic[quality], piece.GetExColor(0));
        Assert.Equal(GameCons.PingZhiColorDic[1], piece.GetExColor(1));
    }

    /// <summary>
    /// Order sorts ascending, so a better piece must compare as smaller. Id 404 has no row and goes
    /// last instead of failing.
    /// </summary>
    [Fact]
    public void PiecesSortBestFirstEvenWithoutARow() =>
        Assert.Equal(
            [MythicBow, Bow, Sword, 404],
            new[] { Sword, 404, MythicBow, Bow }.Select(id => Give(id)).Order().Select(p => p.equipId));

    [Theory]
    [InlineData(SettingKey.AutoSellWhite, Sword, false)]
    [InlineData(SettingKey.AutoSellGreen, Sword, true)]
    [InlineData(SettingKey.AutoSellOtherProfession, Sword, false)]
    [InlineData(SettingKey.AutoSellOtherProfession, Bow, true)]
    [InlineData(SettingKey.AutoSellOtherProfession, MythicBow, false)]
    [InlineData(SettingKey.AutoSellByLevel, Sword, true)]
    [InlineData(SettingKey.AutoSellByLevel, Bow, false)]
    public void AutomaticRecyclingFollowsTheSettingsThatArePresent(int key, int equipId, bool sold)
    {
        (State.SystemSetttingDic[key], State.SystemSetttingDic[SettingKey.AutoSellLevel]) = (1, 10);

        // The level limit of 10 is present in each case, yet the first sword is kept, so the limit
        // does nothing until AutoSellByLevel is on.
        Assert.Equal(sold, EquipUtil.checkAutoSellEquip(Player, equipCfgDBModel.Instance.Get(equipId)));
    }
}
