using Everfray.Data;

namespace Everfray.ContentTool;

// Rows that the game reaches by counting, and lists that must fit a fixed number of cells. These load without complaint
// when they are wrong, and show only as a dead end or an empty cell deep in the game.
internal sealed partial class ReferenceCheck
{
    private const int Stages = 38;
    private const int Chests = 5;
    private const int ChallengeRewardCells = 8;
    private const int RankRewardCells = 3;
    private const int KillRewardCells = 2;
    private const int GemCells = 8;
    private const int SmeltPreviewCells = 12;

    private void CheckNumbering()
    {
        IDesignTable[] ladders =
        [
            townDBModel.Instance, EquipEnhaDBModel.Instance, duanzaolevelDBModel.Instance, tiaozhanfubenDBModel.Instance,
            ScskilllevelupDBModel.Instance,
        ];
        foreach (var ladder in ladders)
            Require(ladder, Enumerable.Range(1, Math.Max(1, ladder.Rows.Count(row => row.Id > 0))));

        Require(mapDBModel.Instance, Enumerable.Range(1, Stages));
        Expect(mapDBModel.Instance.GetList(), row => row.Id <= Stages == (row.FBType == mapEntity.Stage),
            $"the stages, and no other maps, have the ids 1 to {Stages}");

        // The experience bar reads the row whose id is the level, and takes a missing one for the top level.
        var levels = ActorLevelUpDBModel.Instance;
        Require(levels, Enumerable.Range(1, Math.Max(0, levels.MaxLevel - 1)));
        Expect(levels.GetList(), row => row.Id > levels.MaxLevel || (row.Id == row.level && row.Id < levels.MaxLevel),
            "its id must be its level, or lie above the top level");
        Expect(levels.GetList(), row => levels.Get(row.level) is not { } shown || shown.Exp == row.Exp,
            "its Exp differs from that of the row which the experience bar reads");
    }

    private void CheckCells()
    {
        foreach (var kind in new[] { QuestEnumType.DayReward, QuestEnumType.WeekReward })
        {
            var points = QuestDBModel.Instance.GetQuestByType(kind).ConvertAll(chest => chest.QuestTargetCount);
            if (points.Count != Chests || !points.SequenceEqual(points.Distinct().Order()))
                check.Fail(QuestDBModel.Instance, $"the game needs {Chests} quests of type {(int)kind}, with rising counts");
        }

        const string TooMany = "it lists more than the window has cells for";
        Expect(mapDBModel.Instance.GetList(), row => row.rewards.Count <= ChallengeRewardCells, TooMany);
        Expect(baoshicaoweiDBModel.Instance.GetList(), row => row.ids.Count <= GemCells, TooMany);
        Expect(MBossMapCfgDBModel.Instance.GetList(),
            row => row.KillRewards.Count <= KillRewardCells
                && new[] { row.Rank1lRewards, row.Rank2lRewards, row.Rank3lRewards, row.Rank4lRewards }
                    .All(band => band.Count <= RankRewardCells),
            TooMany);

        // Pieces of every rule may lie in the furnace together, and any of them may give back re-roll stones.
        var smelted = ronglianDBModel.Instance.GetList().SelectMany(row => row.CanGetItems.Keys).Append(SysBasicCfg.XiLianShiId);
        if (smelted.Distinct().Count() > SmeltPreviewCells)
            check.Fail(ronglianDBModel.Instance, TooMany);
    }
}
