/*
 * Checks how equipment, casting, enhancement, titles, runes, accessories and level turn into a
 * role's attributes and fight value, and how an accessory words its lines. The constructor adds
 * enhancement, title and accessory rows to those of ModelTest, whose constructor runs first. A
 * test then changes Role, State or Record, refreshes, and compares the resulting set and the fight
 * value kept on Player with sums worked out by hand. Rates are in hundredths of a percent, so 1500
 * is 15 %.
 */
using static Everfray.Data.Const;

namespace Everfray.Model.Tests;

public class PlanAttributeTests : ModelTest
{
    public PlanAttributeTests()
    {
        EquipEnhaDBModel.Instance.LoadRows(
            new EquipEnhaEntity
            {
                Id = 5,
                EnhaEffect1 = 4,
                EnhaPart1 = "1|3",
                EnhaEffect2 = 6,
                EnhaPart2 = "2",
                AllEnhaEffect = 1500,
            });
        TitleCfgDBModel.Instance.LoadRows(
            new TitleCfgEntity { Id = 1, Attadd = "Kanjiadd:+10%" }, new TitleCfgEntity { Id = 2, job = 2, Attadd = "Crit:+5%" });
        shipinDBModel.Instance.LoadRows(new shipinEntity
        {
            Id = 1,
            shipinlevel = 1,
            Attr1 = "Minkanji:+10|Maxkanji:+20",
            Attr2 = "Critdmg:+10%",
            Attr3 = "Dodge:+30",
            EffecArg1 = 500,
            EffecArg1DanWei = "%",
            EffecArg1DescEN = "Chance",
            EffecArg2 = 3,
            EffecArg2DanWei = "s",
            EffecArg2DescEN = "Lasts",
        });
        // The kinds carry different steps, 25, 50 and 75, so a mix-up shows in the results: kind 1
        // raises the attribute lines (10 + 2 × 25 = 60), kind 2 the effects (3 + 1 × 50 = 53) and
        // kind 3 the overall bonus (2 × 75 = 150, or 1.5 %).
        shipinLevelDBModel.Instance.LoadRows(
            from kind in Enumerable.Range(1, 3)
            from line in Enumerable.Range(1, 3)
            select new shipinLevelEntity
            {
                Id = kind * 10 + line,
                shipinlevelID = 1,
                Name = kind,
                AttIndex = line,
                Attr = kind * 25,
            });
    }

    [Fact]
    public void EverySourceAddsToThePlan()
    {
        Give(Sword, 0).RerollLines = [new(6, 1)];
        Record.createSkill(11);
        // Casting adds 12.5 % of the sword's own values, each rounded up: 10, 20 and 100 gain 2, 3
        // and 13.
        Role.ZhuZhaoEntitys[0] = new ZhuZhaoEntity { rate = 1250 };
        // Parts 1 and 3 add 4 each to both attack bounds, and part 2 adds 6 to both defence
        // bounds. With ten slots at level 5 the row's HP rate of 1500 applies too.
        Array.Fill(Role.Enhances, 5, 0, 10);
        (State.BaoShiDmgLv, State.BaoShiDefLv, State.PaTaMapId, Role.ZhuanShengRate) = (2, 3, 10, 70);
        // Title 1 alone counts: title 2 is tied to job 2, and 404 has no row.
        Record.TitleIds = [1, 2, 404];
        // Three levels of 7 make 21, and 10 % more makes 23.1, rounded up to the 24 in FixedDmg.
        Role.FuWenParts[3] = new FuWenPart { FuWenId = Rune, FuWenLv = 3, AddRate = 1000 };
        Record.ShiPinEntitys[1] = new ShiPinEntity { itemId = 1, Att1Lv = 2, AddLv = 2, Effect2Lv = 4 };

        Refresh();
        // A refresh must start from nothing; sums carried over from the first call would come out
        // too high here.
        var set = Refresh();

        Assert.Equal(
            new Dictionary<attr, long>
            {
                [attr.MinKanJi] = 89, // (10 + 2 cast + 8 enhanced + 61 accessory) + 10 %
                [attr.MaxKanJi] = 113, // (20 + 3 + 8 + 72) + 10 %
                [attr.HP] = 1279, // (1000 + 100 + 13) + 15 %
                [attr.MinDef] = 6,
                [attr.MaxDef] = 6,
                [attr.FixedDmg] = 20 + 24,
                [attr.FixedDef] = 30,
                [attr.Expadd] = 400,
                [attr.Coinadd] = 200,
                [attr.DmgAdd] = 70,
                [attr.KanJiAdd] = 1000,
                [attr.Hpadd] = 1500,
                [attr.CirtDamage] = 1015,
                [attr.Dodge] = 31,
            },
            set.attrMap.Where(entry => entry.Value != 0).ToDictionary());
        // HP counts a fifth (1279 / 5), fixed damage and defence 8 a point (44 + 30), critical
        // damage 0.6, dodge 1.2, and the attack and defence bounds 4 a point.
        Assert.Equal((long)(255.8 + 8 * 74 + 609 + 37.2 + 4 * (12 + 202) + 120 + 40), Player.getFightValue());
    }

    [Fact]
    public void TheStoredFightValueIsThatOfTheActivePlan()
    {
        // Plan 0 keeps the bare 1000 HP, worth 200. In plan 1 the sword adds 100 HP (20) and 10 +
        // 20 attack (120), which makes 340.
        Give(Sword, 1);

        PlayerUtil.RefreshAllPlans(Player);

        Assert.Equal((200, 340), (Player.getFightValue(), Player.calcFightValue(plan: 1)));
    }

    /// <summary>
    /// The rows sit on both sides of the steps at 35 and 80. Base HP exists for levels 1 to 4
    /// alone, so HP adds nothing to these fight values. The HP rate of 150 is level 3 of skill 4004
    /// times its skillArg1 of 50.
    /// </summary>
    [Theory]
    [InlineData(34, 0, 0, 0)]
    [InlineData(35, 80, 0, 0)]
    [InlineData(79, 80, 0, 0)]
    [InlineData(80, 80 + 33000, 150, 0)]
    [InlineData(103, 80 + 33000, 150, 600)]
    public void SomeTermsWaitForALevel(int level, int fightValue, long hpRate, long damageRate)
    {
        (Role.level, Record.shuiChongEntity.ChuZhanIndx) = (level, 2);
        (Record.shuiChongEntity.skill_Level[4004], Record.shuiChongEntity.skill_Level[6001]) = (3, 9);

        var set = Refresh();
        set.add(attr.Hit, 100);

        Assert.Equal(
            (fightValue, hpRate, damageRate), (Player.calcFightValue(), set.getValue(attr.Hpadd), set.getValue(attr.DmgAdd)));
    }

    [Fact]
    public void WhatIsMissingContributesNothing()
    {
        Give(404, 0);
        Role.setPartEquipId(2, 999, 0);
        // Slots 3 to 9 reach level 5 but the first three do not, so neither the part effects nor
        // the full-set rate applies.
        Array.Fill(Role.Enhances, 5, 3, 7);
        Role.FuWenParts[0] = new FuWenPart { FuWenId = 404, FuWenLv = 1 };
        Record.ShiPinEntitys[0] = new ShiPinEntity { itemId = 404 };
        Record.shuiChongEntity.ChuZhanIndx = 7;

        Assert.Equal(1000, Refresh().getSumAttrValue());
        Assert.Equal(200, Player.getFightValue());
        // The first text lacks a table row; the second asks for the Melee line under profession 2.
        // Joined, they are empty only if both are.
        Assert.Equal(
            "", Record.ShiPinEntitys[0]!.GetEffectString(1, isUp: true) + new ShiPinEntity { itemId = 1 }.GetExtString(1, 2));
    }

    [Fact]
    public void AnAccessoryWordsItsLines()
    {
        // The 1.5 % bonus is rounded up for each bound: 60 gains 0.9, shown as 1, and 70 gains
        // 1.05, shown as 2.
        var accessory = new ShiPinEntity { itemId = 1, Att1Lv = 2, AddLv = 2, Effect1Lv = 2, Effect2Lv = 1 };
        var (critDamage, dodge) = (SysBasicCfg.GetAttrType(attr.CirtDamage), SysBasicCfg.GetAttrType(attr.Dodge));
        int[] lines = [1, 2, 3];

        Assert.Equal(
            ["Melee:61(60+1)-72(70+2)", $"{critDamage}:11%(10%+1%)", $"{dodge}:31(30+1)"],
            lines.Select(line => accessory.GetExtString(line, SysBasicCfg.ZhanShi)));
        Assert.Equal(
            ["Melee:60-70+25 ", $"{critDamage}:10%+0.25%", $"{dodge}:0.3%+0.25%"],
            lines.Select(line => accessory.GetExtString(line, isUp: true, SysBasicCfg.ZhanShi)));
        Assert.Equal("Accessory Melee bonus:1.5%", accessory.GetAddString(1, SysBasicCfg.ZhanShi));
        Assert.EndsWith(":+1.5%", accessory.GetAddString(3, SysBasicCfg.ZhanShi));
        Assert.Equal(("Chance:6% +0.5%", "Lasts:53s"), (accessory.GetEffectString(1, true), accessory.GetEffectString(2, false)));
    }

    private RoleAttribute Refresh() => PlayerUtil.refreshAttribute(Player, Role, 0);
}
