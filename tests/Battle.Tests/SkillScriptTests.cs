/*
 * Casts skill scripts with fixed draws and compares the damage or health that results and the
 * buffs left behind, written out as text. Cast teaches the hero a skill and runs it through
 * SkillUtil, Describe turns a role's buffs into strings, and Values reads the numbers a script
 * puts into its description. Two tables hold the plain cases for heroes and companions. The tests
 * after them cover stacks, order of draws, overflow, accessories, descriptions and the registry of
 * scripts.
 */
using System.Text.RegularExpressions;
using static Everfray.Data.Const.attr;

namespace Everfray.Battle.Tests;

/// <summary>Every skill is cast at level 2 by a hero whose plain blow is 1003, an amount that no rate divides evenly.</summary>
public sealed class SkillScriptTests : FightTest
{
    /// <summary>
    /// A draw too high to win the second stack that some skills may add; with 499 skill 2001 gets
    /// it.
    /// </summary>
    private const int NoExtraStack = 9999;

    /// <summary>
    /// Within this class the field hides the attribute of the same name that the static import
    /// brings in, so Hit here means the draws for a landed, plain blow.
    /// </summary>
    private static readonly int[] Hit = Dice.Hit;

    private static readonly int[] Languages =
        [Language.ChineseSimplified, Language.English, Language.ChineseTraditional, Language.Korean, Language.Japanese];

    /// <summary>
    /// xUnit builds a new instance for each case, so this runs before each of them. With no fixed
    /// damage, the blow is the bare 1003.
    /// </summary>
    public SkillScriptTests() => Set(Hero, (MinKanJi, 1003), (FixedDmg, 0));

    /// <summary>The skill, its draws, the damage dealt, and the buff as "holder id time first second".</summary>
    public static TheoryData<int, int[], long, string> HeroSkills => new()
    {
        { 100, Hit, 1003, "" },
        { 1001, Hit, 2006, "" }, // (1003 + 300) * 1.54
        { 1002, Hit, 1003, "foe 1001 21000 0 1503" },
        { 1003, Hit, 1003, "hero 1002 25000 1170 100" },
        { 1004, Hit, 1003, "foe 1003 31000 700 0" },
        { 1005, Hit, 1003, "" },
        { 1101, [999], 0, "foe 1004 4000 0 2106" },
        { 1101, [1000], 0, "" },
        { 1102, [559], 0, "hero 1005 3000 0 0" },
        { 1102, [560], 0, "" },
        { 1103, [], 0, "hero 1006 1000000000 4000 0" },
        { 3001, Hit, 1191, "" }, // (1003 + 100) * 1.08
        { 3002, [.. Hit, .. Dice.Miss, .. Hit, .. Hit], 3009, "" },
        { 3003, Hit, 1003, "foe 3003 5000 0 60" },
        { 3004, Hit, 1003, "foe 3004 4000 2120 0" },
        { 3005, Hit, 1223, "foe 3005 11000 70 1400" }, // (1003 + 70) * 1.14
        { 3101, [], 0, "hero 3101 1410065408 10 0" },
        { 3102, [599, .. Hit], 1003, "" },
        { 3102, [600], 0, "" },
        { 2001, [NoExtraStack, .. Hit], 1235, "foe 2001 9999000 230 1" }, // (1003 + 100) * 1.12
        { 2001, [499, .. Hit], 1235, "foe 2001 9999000 230 2" },
        { 2002, [500, .. Hit], 1429, "foe 2002 9999000 220 1" }, // (1003 + 150) * 1.24
        { 2003, [NoExtraStack, .. Hit], 1636, "foe 2003 6000 294 1" }, // (1003 + 200) * 1.36, of which 18 % burn
        { 2101, [999, .. Hit], 1243, "foe 2101 3000 0 0" },
        { 2101, [1000], 0, "" },
        { 2102, [999, .. Hit], 1233, "hero 2102 1000 300 0" },
        { 2103, [999, .. Hit], 2206, "" },
    };

    /// <summary>The skill, its draws, the hero's HP after it (from 5001 of 10000), and the buff.</summary>
    public static TheoryData<int, int[], long, string> CompanionSkills => new()
    {
        { 4001, [], 5041, "" },
        { 4002, [], 5001, "hero 4002 999999 72 0" },
        { 4003, [], 5061, "" },
        { 4004, [], 5001, "" },
        { 5001, [], 5001, "hero 5001 21000 400 0" },
        { 5002, [], 5001, "hero 5002 21000 400 0" },
        { 5003, [], 5001, "hero 5003 31000 4 0" },
        { 5004, [], 5001, "hero 5004 9999999 400 0" },
        { 6001, [], 5001, "foe 6001 21000 60 0" },
        { 6002, Hit, 6064, "" }, // 1003 * 1.06
        { 6002, Dice.Miss, 5001, "" },
        { 6003, [], 2501, "hero 6003 31000 0 200" },
        { 6004, [], 5001, "hero 6004 9999999 1200 0" },
    };

    private static string Buffs => string.Join(", ", Describe("hero", Hero).Concat(Describe("foe", Foe)));

    [Theory]
    [MemberData(nameof(HeroSkills))]
    public void A_heros_skill_deals_its_damage_and_leaves_its_buff(int skill, int[] draws, long damage, string buff)
    {
        // Paired rows pin a chance from both sides: skill 1102 works on a draw of 559 and fails on
        // 560. The amounts are cut, not rounded: skill 2003 deals 1203 * 1.36 = 1636, and 18 % of
        // that leaves a burn of 294.
        Cast(skill, draws);

        Assert.Equal((damage, buff), (100_000 - Foe.hp, Buffs));
    }

    [Theory]
    [MemberData(nameof(CompanionSkills))]
    public void A_companions_skill_serves_its_hero(int skill, int[] draws, long heroHp, string buff)
    {
        // The companion has an empty RoleInfo, so the strength of its skills has to come from the
        // hero it serves. Skill 6002 strikes with the hero's 1003 * 1.06 = 1063 and heals him by
        // as much, from 5001 to 6064.
        var companion = new BattleRole(new RoleInfo());
        Teach(companion, skill, level: 2);
        Hero.setHp(5001, isFromServer: false);
        // Neither a missing caster nor a target list of nulls may do anything. The final
        // comparison would show any health or buff these two calls had changed.
        Assert.Equal(0, SkillUtil.CalcSkillEffect(null, skill, [Hero], [Foe]));
        Assert.Equal(0, SkillUtil.CalcSkillEffect(companion, skill, [null, null], [Foe]));

        Dice.Roll(draws, () => SkillUtil.CalcSkillEffect(companion, skill, [Hero, null], [Foe, null]));

        Assert.Equal((heroHp, buff), (Hero.hp, Buffs));
    }

    [Theory]
    [InlineData(2101, Buff.Frost, 1845, "foe 2101 3000 0 0")] // 2 * (12 % + 3 * 10 %)
    [InlineData(2102, Buff.Arcane, 1233, "hero 2102 7000 300 0")]
    [InlineData(2103, Buff.Burn, 3891, "")] // 2 * (60 % + 3 * 28 %)
    public void A_burst_consumes_its_stacks(int skill, Const.buff stacks, long damage, string buff)
    {
        // The second value is the number of stacks, here three, and the cast must remove them.
        // Frost gives 1003 * 1.84 = 1845. Arcane leaves the damage alone but lengthens the hero's
        // buff by 2000 per stack, from 1000 to 7000.
        Foe.attachBuff(stacks, 1000, 1, 3);

        Cast(skill, [1, .. Hit]);

        Assert.Equal((damage, buff), (100_000 - Foe.hp, Buffs));
    }

    [Fact]
    public void Stacks_stop_at_their_cap_and_a_mark_is_not_renewed()
    {
        Foe.attachBuff(Buff.Frost, 5, 1, 4);
        Foe.attachBuff(Buff.Mark, 5, 1, 1)!.buffArg3 = 1;

        // The draw of 1 wins the extra stack, so 4 + 2 would make 6, but the count stops at 5
        // while time and strength are renewed. The mark keeps its old time of 5 and its old
        // values.
        Cast(2001, [1, .. Hit]);
        Cast(3005, Hit);

        Assert.Equal("foe 2001 9999000 230 5, foe 3005 5 1 1", Buffs);
        Assert.Equal((5, 1), (Foe.buffs[0].buffCount, Foe.buffs[1].buffArg3));
    }

    [Fact]
    public void A_burn_draws_its_blow_before_its_extra_stack()
    {
        // A maximum above the minimum makes the blow itself take a draw. It has to be the first
        // one, 1003, for the burn to come to 294 as in the table.
        Set(Hero, (MaxKanJi, 1103));

        Cast(2003, [1003, NoExtraStack, .. Hit]);

        Assert.Equal("foe 2003 6000 294 1", Buffs);
    }

    [Fact]
    public void The_finishing_blow_grows_with_the_health_lost()
    {
        // Three quarters of the health is gone, which gives the factor 2.35. The same skill deals
        // only 1003 to an unhurt foe.
        Foe.setHp(25_000, isFromServer: false);

        Assert.Equal(2357, Cast(1005, Hit)); // 1003 * (1 + 0.75 * 1.8)
    }

    [Fact]
    public void The_ice_shield_is_sized_on_twice_the_fixed_damage()
    {
        // The constructor set the fixed damage to 0, so it is raised here. The 1200 points are 60
        // % of 2 * 1000.
        Set(Hero, (FixedDmg, 1000));

        Cast(2004, []);

        Assert.Equal("hero 2004 9999000 1200 0", Buffs);
    }

    [Fact]
    public void The_archers_passive_shortens_running_cooldowns()
    {
        // The running cooldown is written directly, without casting skill 3002. Only the draw of
        // 399 takes 1000 off; 400 just fails, so the result is 4000 and not 3000.
        Hero.skillCds[3002] = 5000;

        Cast(3103, [399]);
        Cast(3103, [400]);

        Assert.Equal(4000, Hero.GetCD(3002));
    }

    [Fact]
    public void A_heavy_bleed_does_not_wrap_round()
    {
        Set(Hero, (MinKanJi, 1_000_000));

        // The bleed is attached although the blow misses. Its strength is 1.2 times the attack
        // plus 300, and 1,000,000 * 12,000 on the way there would not fit an int. The range of two
        // values allows for rounding.
        Cast(1002, Dice.Miss);

        Assert.InRange(Foe.getBuff(Buff.Gash)!.buffArg2, 1_200_299, 1_200_300);
    }

    [Fact]
    public void A_growing_monster_stacks_even_without_a_target()
    {
        // The call reports -1 for want of a target, but its stack has already been added, so the
        // next cast brings the count to 2.
        Assert.Equal(-1, SkillUtil.CalcSkillEffect(Foe, 90001, null, []));
        Dice.Roll(Hit, () => SkillUtil.CalcSkillEffect(Foe, 90001, null, [Hero]));

        Assert.Equal((10_000 - 11, "foe 90001 9999000 500 2"), (Hero.hp, Buffs));
    }

    [Fact]
    public void Accessories_take_their_strength_from_their_effect_levels()
    {
        shipinDBModel.Instance.LoadRows(Enumerable.Range(1, 3).Select(slot =>
            new shipinEntity { Id = slot, shipinlevel = 1, EffecArg1 = 1000, EffecArg2 = 12_000, EffecArg3 = 2000 }));
        const int Effect = (int)ShiPinTypeEnum.EffectUp;
        // A level row adds 100 per effect level to the argument its AttIndex names. Levels 1, 5
        // and 3 therefore turn 1000, 12,000 and 2000 into a chance of 1100, a factor of 1.25 and a
        // flat 2300. The draw of 1100 fails and 1099 works.
        shipinLevelDBModel.Instance.LoadRows(Enumerable.Range(1, 3).Select(line =>
            new shipinLevelEntity { Id = line, shipinlevelID = 1, Name = Effect, AttIndex = line, Attr = 100 }));
        Array.Fill(Me.playerData.ShiPinEntitys, new ShiPinEntity { Effect1Lv = 1, Effect2Lv = 5, Effect3Lv = 3 });
        Set(Hero, (FixedDmg, 101), (FixedDef, 201), (Dodge, 301));

        Cast(10001, [1100]);
        Cast(10001, [1099]);
        Cast(10003, [1099]);

        // The tuple is evaluated from left to right, so the foe's health is read before skill
        // 10002 strikes it. The three skills build on different attributes: 101 * 1.25 + 2300 =
        // 2426 from fixed damage, 201 * 1.25 + 2300 = 2551 from fixed defence, and 301 * 1.25 =
        // 376 from dodge.
        Assert.Equal((2426, 2551, "hero 10003 3300 376 0"), (100_000 - Foe.hp, Cast(10002, [1099]), Buffs));
        Assert.Equal(("11 1.25 2300", "11 125 2.3"), (Values(10001, 0), Values(10003, 0)));
    }

    /// <summary>
    /// The texts must agree with what the scripts do. Skill 1001 shows 127 and 150 at level 1, and
    /// its cast at level 2 uses 1.54 and 300, one more step of 27 % and 150.
    /// </summary>
    [Theory]
    [InlineData(1001, 1, "127 150")]
    [InlineData(1002, 3, "180 450 20")]
    [InlineData(1003, 3, "12.55 150 24")]
    [InlineData(1102, 3, "5.9 2")]
    [InlineData(3002, 3, "4 3 30")]
    [InlineData(3004, 3, "21.8 3")]
    [InlineData(2001, 3, "2.45 5 118 150")]
    [InlineData(2003, 3, "22 10 5 154 300")]
    [InlineData(2101, 3, "10 36 30 2 3000")]
    [InlineData(2102, 3, "10 4.5 1 20 30")]
    [InlineData(2103, 3, "10 280 84")]
    [InlineData(4001, 1, "0.20 50")]
    [InlineData(5001, 3, "6.00 10 20")]
    [InlineData(6003, 1, "50.00 10 1.00 30")]
    public void A_description_is_filled_with_the_values_of_the_level(int skill, int level, string values) =>
        Assert.Equal(values, Values(skill, level, count: values.Split(' ').Length));

    [Fact]
    public void Every_shipped_skill_has_a_script_that_fills_the_same_placeholders_in_every_language()
    {
        foreach (var skill in SkillCfgDBModel.Instance.GetList())
        {
            var script = SkillHandlerManager.getInstance().getSkillHandler(skill.scriptId)!;
            var placeholders = new HashSet<string>();
            foreach (int language in Languages)
            {
                Language.Current = language;
                // Sorting lets a translation put its placeholders in another order. One entry left
                // in the set means that the languages use the same ones; a missing or repeated
                // placeholder would add a second entry.
                var found = Regex.Matches(skill.GetSkillDesc(), @"\{\d\}").Select(match => match.Value);
                placeholders.Add(string.Concat(found.Order()));
                Assert.Equal(skill.Id > 90000, script.GetSkillDesc(7).Length == 0);
            }

            Assert.Single(placeholders);
        }
    }

    [Fact]
    public void The_registry_holds_fifty_scripts_and_an_unknown_skill_does_nothing()
    {
        var registry = SkillHandlerManager.getInstance();

        Assert.Equal(50, Enumerable.Range(0, 10_000).Count(id => registry.getSkillHandler(id) is not null));
        Assert.Equal(0, registry.getSkillHandler(9)!.doSkillAction(Hero, null, [Foe]));
        Assert.Equal(-1, SkillUtil.CalcSkillEffect(Hero, 77, null, [Foe]));
        // The hero's skill returns -1 when the list holds only nulls, whereas a companion's skill
        // returns 0 for that.
        Assert.Equal(-1, SkillUtil.CalcSkillEffect(Hero, 1001, null, [null, null]));
    }

    /// <summary>
    /// Buffs are listed in the order the role holds them, so an expected text with several buffs
    /// depends on the order in which they were attached.
    /// </summary>
    private static IEnumerable<string> Describe(string holder, BattleRole role) =>
        role.buffs.Select(buff => $"{holder} {buff.buffId} {buff.buffRound} {buff.buffArg1} {buff.buffArg2}");

    private static long Cast(int skill, int[] draws)
    {
        Teach(Hero, skill, level: 2);
        // The null entries in both lists make each cast prove as well that empty places are
        // skipped.
        return Dice.Roll(draws, () => SkillUtil.CalcSkillEffect(Hero, skill, [null, null], [Foe, null]));
    }

    private static string Values(int skill, int level, int count = 3)
    {
        var row = SkillCfgDBModel.Instance.Get(skill)!;
        // The description is replaced by bare placeholders such as "{0} {1} {2}", so the script's
        // text consists of its values alone. This works only while English is the current
        // language, and the row has to be changed before the script reads it.
        row.descEN = string.Join(' ', Enumerable.Range(0, count).Select(index => $"{{{index}}}"));
        return SkillHandlerManager.getInstance().getSkillHandler(row.scriptId)!.GetSkillDesc(level);
    }
}
