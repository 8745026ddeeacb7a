/*
 * Checks the rules by which a player gains and loses currency, items, experience, skills and
 * equipment. The tests call the player's methods and then read the role or the record behind it,
 * both supplied by ModelTest. Two of them also listen to events, first on the player and then on
 * the static relay of UserData.
 */
namespace Everfray.Model.Tests;

public class GamePlayerTests : ModelTest
{
    [Fact]
    public void ABalanceWithoutAStackIsSetExactly()
    {
        // Setting a missing balance to zero creates no stack.
        Player.setGold(0);
        // The amount needs more than 32 bits; cut down to 32 it would read as 5.
        Player.setCoin((1UL << 32) + 5);

        Assert.Null(Record.getItemByItemId(SysBasicCfg.GoldId));
        Assert.Equal((1UL << 32) + 5, Player.getCoin());
    }

    [Fact]
    public void AddingGivesAtLeastOneOfAKnownItem()
    {
        // Zero and negative amounts each count as one, so with the 5 added below the stack reaches
        // 7.
        Player.increaseTools(Herb, 0);
        Player.increaseTools(Herb, -7);

        Assert.Equal(7UL, Player.increaseTools(Herb, 5)!.itemCount);
        Assert.Null(Player.increaseTools(404, 5));
        // Unlike an item, a rune without a row is still added, and its amount of 0 becomes 1.
        Assert.Equal(1, Player.increaseFuWen(404, 0, 1).itemCount);
    }

    [Fact]
    public void NothingIsTakenFromAStackThatIsTooSmall()
    {
        Player.increaseCoin(10);
        Player.increaseFuWen(Rune, 2, 1);

        Assert.False(Player.consumeCoin(11));
        Assert.False(Player.consumeCoin(0));
        Assert.Null(Player.consumeFuWen(Rune, 3, 1));
        Assert.Null(Player.consumeFuWen(Rune, -1, 1));
        Assert.True(Player.consumeCoin(10));
        Assert.Equal(0, Player.consumeFuWen(Rune, 2, 1)!.itemCount);
        // The emptied coin stack stays in the record with a count of zero, so readers must not
        // take a stack's presence for ownership.
        Assert.Equal(0UL, Assert.Single(Record.itemEntities).itemCount);
    }

    /// <summary>
    /// The levels cost 100, 200 and 300. A gain of 350 pays for two and leaves 50; 5000 pays for
    /// all three and keeps 4400 at level 4. A role at level 0 counts as level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 1, 99)]
    [InlineData(1, 100, 2, 0)]
    [InlineData(1, 350, 3, 50)]
    [InlineData(1, 5000, 4, 4400)]
    public void ExperienceClimbsTheLevelTable(int startLevel, long gain, int level, long exp)
    {
        Role.level = startLevel;

        Player.increaseExp(gain);

        Assert.Equal((level, exp), (Role.level, Role.exp));
    }

    /// <summary>
    /// The gain of 350 puts the role at level 3 with 50. Losing 60 uses those up and takes 10 from
    /// the 200 of the level below, leaving 190. A loss beyond everything stops at level 1 with
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 3, 0)]
    [InlineData(60, 2, 190)]
    [InlineData(9999, 1, 0)]
    public void LosingExperienceUndoesTheClimb(long loss, int level, long exp)
    {
        Player.increaseExp(350);

        Player.subExp(loss);

        Assert.Equal((level, exp), (Role.level, Role.exp));
    }

    [Fact]
    public void ARoleWithoutATemplateIsGivenTheFirstOnceItIsAskedFor()
    {
        (Role.itemId, Role.level, Role.roleCfg) = (0, 2, null);

        // This has to be asked first: getRoleCfg fills in the missing template and writes its id
        // to the role, after which the attributes are no longer empty.
        Assert.True(Role.getBaseAttr().isEmpty());
        Assert.Equal((1, SysBasicCfg.ZhanShi), (Role.getRoleCfg()?.Id, Player.getProf()));
        Assert.Equal((1, 1000L), (Role.itemId, Role.getBaseAttr().getValue(Const.attr.HP)));

        Role.itemId = 404;
        // The template is kept once found, so it is cleared to make the role look up 404, which
        // has no row and gives profession 0.
        Role.roleCfg = null;
        Assert.Equal(0, Player.getProf());
    }

    [Fact]
    public void ALevelUpHandsItsSkillsToTheRunningHeroByType()
    {
        var hero = new RoleInfo();
        Player.SkillUnlocked += hero.AddUnlockedSkill;

        Player.increaseLevel(1);
        Player.increaseExp(200);

        Assert.Equal([11, 12], Record.SkillEntities.Select(skill => skill.SkillId));
        // Both skills are recorded for the player, but the hero sorts them into two lists, 11 as a
        // normal skill and 12 as a passive one.
        Assert.Equal((11, 12), (hero.SkillsList.Single().SkillId, hero.PassSkillsList.Single().SkillId));
    }

    [Fact]
    public void OnlyTheSignedInPlayersEventsAreRelayed()
    {
        var user = new UserData { GamePlayer = Player };
        var events = 0;
        UserData.BagChanged += () => events++;
        UserData.SkillUnlocked += _ => events++;

        Player.consumeEquip(Give(Sword).Id);
        Player.increaseLevel(1);
        (user.GamePlayer, user.PVPGamePlayer) = (new GamePlayer(), Player);
        // The same player now sits in the PVP place only, so this round adds nothing to the two
        // events of the first.
        Player.consumeEquip(Give(Sword).Id);
        Player.increaseLevel(1);

        Assert.Equal(2, events);
    }

    [Fact]
    public void APieceWornInAnyPlanIsNeitherSpareNorConsumed()
    {
        // The numbers after the sword are the plans that wear it. The second piece is worn in plan
        // 2 alone, which still protects it from being consumed.
        var (active, inactive, spare) = (Give(Sword, 0, 1), Give(Sword, 2), Give(Sword));

        Assert.Equal([active], Record.GetBagEquipedEntities());
        Assert.Same(spare, Assert.Single(Record.GetBagEquipEntities()));
        Assert.False(Player.consumeEquip(inactive.Id));
        // Only the spare piece takes up one of the 80 places.
        Assert.Equal((79, "1/80"), (EquipUtil.getEmptyEquipSlotCount(Player), EquipUtil.getBagCountInfo(Player)));
    }

    [Fact]
    public void TheBagListsWhatIsHeldButCurrencies()
    {
        Player.setCoin(5);
        Player.AddItem(Rune, 0);
        Player.AddItem(Rune + 1, 1);
        Player.AddItem(Herb, 1);
        foreach (var (id, level) in new[] { (Rune, 3), (Rune, 1), (404, 1), (Rune + 1, 5), (Rune, 2) })
            Player.increaseFuWen(id, 1, level);
        // Empties the level 2 stack, which must then be missing from the list.
        Player.consumeFuWen(Rune, 1, 2);

        Assert.Equal([Herb, Rune + 1], Record.GetItemEntitiesForBag().Order().Select(stack => stack.itemId));
        // Rune 404 has no row and is left out. The level 5 stack of the other rune comes first,
        // and stacks of the same rune follow by rising level.
        Assert.Equal([5, 1, 3], Record.GetFuWenEntitysForBag().Select(stack => stack.Level));
    }
}
