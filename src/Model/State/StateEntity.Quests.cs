/*
 * Keeps quest progress in Quests and quest states in QuestsEnd, both keyed by quest id. Events
 * such as KillMonster or Enhance raise the stored progress through Advance, while CheckQuests
 * measures the player for other targets through CheckQuest and IsReached. Either path only moves a
 * quest from Open to Claimable; Claimed is merely read here, to open the next chapter. QuestChaper
 * decides which main quests take part, so both paths test it before they change a state.
 */
using Target = Everfray.Data.QuestTargetEnumType;

namespace Everfray.Model;

// Quest progress. Some targets are counted by events, the others are measured on the player whenever the quests are checked.
public sealed partial class StateEntity
{
    /// <summary>Quality quests look at the first nine parts of each plan.</summary>
    private const int QualityQuestParts = 9;

    private static IEnumerable<QuestEntity> DailyQuests => QuestsOf(QuestEnumType.Day).Concat(QuestsOf(QuestEnumType.DayReward));

    private static IEnumerable<QuestEntity> WeeklyQuests =>
        QuestsOf(QuestEnumType.Week).Concat(QuestsOf(QuestEnumType.WeekReward));

    private IEnumerable<QuestEntity> ChapterQuests => QuestDBModel.Instance.GetQuestByChapter(QuestChaper);

    /// <summary>A <see cref="QuestState"/>.</summary>
    public int GetQuestState(int questId) => QuestsEnd.GetValueOrDefault(questId);

    public bool MainQuestIsHaveFinish() => ChapterQuests.Any(IsClaimable);

    public bool DayQuestIsHaveFinish() => DailyQuests.Any(IsClaimable);

    public bool WeekQuestIsHaveFinish() => WeeklyQuests.Any(IsClaimable);

    public bool QuestIsHaveFinish() => MainQuestIsHaveFinish() || DayQuestIsHaveFinish() || WeekQuestIsHaveFinish();

    /// <summary>Runs the resets, checks every open quest, and opens the next chapter once this one is claimed.</summary>
    public void CheckQuests(GamePlayer player, DateTime now)
    {
        // The resets go first, so that daily and weekly quests they reopen are checked in this
        // same pass. Run after the loop, they would set back to Open what it had just made
        // claimable.
        Flush(player, now);
        foreach (var quest in QuestDBModel.Instance.GetList())
        {
            if (TargetOf(quest) is Target.KillMonster or Target.XiLian or Target.Enhance or Target.TieJiangPu or Target.Ad)
                Quests.TryAdd(quest.Id, 0);
            QuestsEnd.TryAdd(quest.Id, QuestState.Open);
            CheckQuest(quest.Id, player, now);
        }
        // All is true for a chapter without quests, so such a chapter is passed over, one per
        // call. Past the last chapter the increment is undone below: with MaxChapter 5, 5 becomes
        // 6 and then 5 again.
        if (ChapterQuests.All(quest => GetQuestState(quest.Id) == QuestState.Claimed))
            QuestChaper++;
        QuestChaper = Math.Min(QuestChaper, QuestDBModel.Instance.MaxChapter);
    }

    public void CheckQuest(int questId, GamePlayer player, DateTime now)
    {
        if (QuestDBModel.Instance.Get(questId) is not { } quest)
            Console.WriteLine($"任务{questId}被删除了");
        else if (GetQuestState(questId) == QuestState.Open && !IsOfAnotherChapter(quest) && IsReached(quest, player, now))
            QuestsEnd[questId] = QuestState.Claimable;
    }

    /// <summary>How far the player is towards the quest's target count, whichever chapter it belongs to.</summary>
    public long GetQuestProgress(QuestEntity quest, GamePlayer player) => TargetOf(quest) switch
    {
        Target.Level => player.getLevel(),
        Target.EnhanceLevel => player.Role.LowestEnhanceLevel,
        Target.Power => player.calcFightValue(),
        Target.Skill => player.playerData.SkillEntities.Count,
        Target.EquipQuality => CountWornPieces(player.playerData, quest.Quality),
        Target.DayReward => long.CreateSaturating(player.playerData.GetQuestDay()),
        Target.WeekReward => long.CreateSaturating(player.playerData.GetQuestWeek()),
        _ => Quests.GetValueOrDefault(quest.Id),
    };

    /// <summary>
    /// Kills of a monster that the quest does not ask for still go through Advance with 0: the
    /// count stays, but the entries exist and the target is compared again.
    /// </summary>
    public void KillMonster(int mid, int count)
    {
        foreach (var quest in RunningQuests(Target.KillMonster))
        {
            Quests.TryAdd(quest.Id, 0);
            QuestsEnd.TryAdd(quest.Id, QuestState.Open);
            Advance(quest, quest.IsKillMonster(mid) ? count : 0);
        }
    }

    public void TieJiangPu() => CountEvent(Target.TieJiangPu);

    public void Enhance() => CountEvent(Target.Enhance);

    public void Ad() => CountEvent(Target.Ad);

    public void XiLian() => CountEvent(Target.XiLian);

    private static IEnumerable<QuestEntity> QuestsOf(QuestEnumType type) => QuestDBModel.Instance.GetQuestByType((int)type);

    private static Target TargetOf(QuestEntity quest) => (Target)quest.QuestTargetType;

    /// <summary>
    /// A null piece or row makes the comparison false, so it is not counted. Plans are added up, so
    /// a part filled in two plans can count twice.
    /// </summary>
    private static int CountWornPieces(PlayerData data, int lowestQuality) =>
        Enumerable.Range(0, RoleEntity.PlanCount).Sum(plan =>
            Enumerable.Range(1, QualityQuestParts).Count(part => data.GetWornEquip(part, plan)?.Row?.quality >= lowestQuality));

    private bool IsClaimable(QuestEntity quest) => GetQuestState(quest.Id) == QuestState.Claimable;

    private bool IsOfAnotherChapter(QuestEntity quest) =>
        (QuestEnumType)quest.QuestType == QuestEnumType.Main && quest.chapter != QuestChaper;

    /// <summary>
    /// Chapter 0 stands for every chapter. The test holds for quests of any type: a daily quest
    /// with chapter 3 counts events only while QuestChaper is 3, though IsOfAnotherChapter lets it
    /// pass.
    /// </summary>
    private bool CountsInThisChapter(QuestEntity quest) => quest.chapter == 0 || quest.chapter == QuestChaper;

    /// <summary>
    /// Event-counted targets fall to the last arm: Advance makes them claimable, not a check.
    /// </summary>
    private bool IsReached(QuestEntity quest, GamePlayer player, DateTime now) => TargetOf(quest) switch
    {
        Target.Level or Target.EnhanceLevel or Target.Power or Target.Skill or Target.EquipQuality =>
            CountsInThisChapter(quest) && GetQuestProgress(quest, player) >= quest.QuestTargetCount,
        Target.DayReward or Target.WeekReward => GetQuestProgress(quest, player) >= quest.QuestTargetCount,
        Target.MonthCardReward => MDT >= now,
        _ => false,
    };

    private IEnumerable<QuestEntity> RunningQuests(Target target) =>
        QuestDBModel.Instance.GetQuestByTargetType((int)target)
            .Where(quest => !IsOfAnotherChapter(quest) && CountsInThisChapter(quest));

    private void CountEvent(Target target)
    {
        foreach (var quest in RunningQuests(target))
            Advance(quest, 1);
    }

    private void Advance(QuestEntity quest, int amount)
    {
        // Adds in long and saturates, so 2147483647 plus 1 stays there instead of turning
        // negative. Progress runs on past the target: 8 plus 5 against a target of 10 stores 13
        // and makes an open quest claimable.
        var progress = Quests[quest.Id] = int.CreateSaturating((long)Quests.GetValueOrDefault(quest.Id) + amount);
        if (progress >= quest.QuestTargetCount && GetQuestState(quest.Id) == QuestState.Open)
            QuestsEnd[quest.Id] = QuestState.Claimable;
    }
}
