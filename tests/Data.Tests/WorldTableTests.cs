/*
 * Loads small hand-made rows into the shared table models and checks the lookups and derived
 * values built from them. The models are process-wide instances, so the constructor resets the run
 * before a test, and LoadRows has to come before the queries. The cell texts use a bar between
 * entries and a colon inside a pair, and several rows are malformed or duplicated on purpose.
 */
namespace Everfray.Data.Tests;

/// <summary>Maps, monsters, difficulties, levels and quests.</summary>
public sealed class WorldTableTests
{
    public WorldTableTests()
    {
        // The fixed seed makes the 200 monster draws below repeatable.
        RunState.Reset();
        RandomHelper.Seed(1);
    }

    /// <summary>
    /// An entry without a weight is not drawn, so "5|6:3" yields just 6. A zero weight still comes
    /// up in first place (5:0), but not behind another entry (7:0).
    /// </summary>
    [Theory]
    [InlineData("", new[] { mapEntity.FallbackMonsterId })]
    [InlineData("5|6:3", new[] { 6 })]
    [InlineData("5:0|6:3|7:0|8:1", new[] { 5, 6, 8 })]
    public void AStageDrawsFromItsWeightedMonsters(string cell, int[] expected)
    {
        var stage = new mapEntity { FBType = mapEntity.Stage, monsterIds = cell };
        mapDBModel.Instance.LoadRows(stage);

        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => stage.GetMonsterId()).Distinct().Order());
    }

    [Fact]
    public void EachKindOfMapReadsItsOwnCells()
    {
        // The repeated 6 must survive in order, and the "x" between the rewards is skipped without
        // losing 5:6.
        var challenge = new mapEntity { Id = 9, FBType = 2, monsterIds = "6|5|6", EnterNeed = "1:2", Reward = "3:4|x|5:6" };
        var boss = new mapEntity { Id = 4, FBType = 3, monsterIds = "unread", EnterNeed = "7:8" };
        mapDBModel.Instance.LoadRows(challenge, boss);

        Assert.Equal([challenge], mapDBModel.Instance.HeroMaps);
        Assert.Equal([6, 5, 6], challenge.monsterIdList);
        Assert.Equal(new() { [3] = 4, [5] = 6 }, challenge.rewards);
        Assert.Equal((1, 8, 4), (challenge.CostItemId, boss.CostItemCount, mapEntity.minMapId));
    }

    [Fact]
    public void AMonstersFightValueWeighsItsAttributes()
    {
        // Hp exceeds the int range, so it must stay a long until it is weighted. The expected
        // terms follow the order of the attributes.
        var monster = new MonsterCfgEntity { Hp = 5_000_000_000, Atk = 50, Maxfashu = 10, Hit = 105, skills = "0| 2001" };
        MonsterCfgDBModel.Instance.LoadRows(monster);

        Assert.Equal(1_000_000_000 + 400 + 40 + 31, monster.getFight());
        Assert.Equal([2001], monster.skillIds);
    }

    [Theory]
    [InlineData(1000, 1000, 2000)]
    [InlineData(2000, 1000, 3000)]
    [InlineData(3000, 2000, 3000)]
    [InlineData(1500, 1000, 3000)]
    public void DifficultiesStepByIdAndStopAtTheEnds(int from, int previous, int next)
    {
        // Neighbours are found by Id but given as QuestType. The value 1500 matches no row and
        // gets the first and last steps, 1000 and 3000.
        var steps = tiaozhanfubenDBModel.Instance;
        steps.LoadRows(Enumerable.Range(1, 3).Select(id => new tiaozhanfubenEntity { Id = id, QuestType = id * 1000 }));

        Assert.Equal((previous, next), (steps.GetPreNaDd(from), steps.GetNextNaDd(from)));
    }

    [Fact]
    public void TheLaterOfTwoRowsForOneLevelWins()
    {
        var levels = ActorLevelUpDBModel.Instance;
        levels.LoadRows(
            new() { Id = 1, profession = 2, level = 120 },
            new() { Id = 2, profession = 1, level = 3, Hp = 10 },
            new() { Id = 3, profession = 1, level = 3, Hp = 20 });

        // MaxLevel spans the professions: 120 comes from profession 2, so profession 1 has no such
        // row.
        Assert.Equal((20, 120), (levels.Get(1, 3)!.attribute.getValue(Const.attr.HP), levels.MaxLevel));
        Assert.Null(levels.Get(1, 120));
    }

    [Fact]
    public void QuestsAreIndexedByTypeChapterAndTarget()
    {
        var quests = QuestDBModel.Instance;
        quests.LoadRows(
        [
            new() { Id = 1, QuestType = 1, chapter = 1, QuestTargetType = 3, Value = "11|12", Reward = "7:1|8:2|7:5" },
            new() { Id = 2, QuestType = 2, chapter = 20, QuestTargetType = 3, Value = "0" },
            new() { Id = 3, QuestType = 4 },
            new() { Id = 4, QuestType = 4 },
            .. Enumerable.Range(5, 3).Select(id => new QuestEntity { Id = id, QuestType = 5 }),
        ]);

        // The three rows of QuestType 5 do not raise MaxQuestLen above 2. Quest 2 counts for
        // MaxChapter although its chapter lists no quests.
        Assert.Equal((20, 2), (quests.MaxChapter, quests.MaxQuestLen));
        Assert.Empty(quests.GetQuestByChapter(20));
        Assert.Equal([new(7, 5), new(8, 2)], quests.GetQuestByChapter(1).Single().Rewards.ToList());
        // Quest 2 has the target "0", which accepts monster 13 too.
        Assert.Equal([false, true], quests.GetQuestByTargetType(3).Select(quest => quest.IsKillMonster(13)));
    }
}
