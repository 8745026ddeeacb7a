namespace Everfray.Data;

/// <summary>The kinds of quest. The reward kinds are the chests that daily and weekly points open.</summary>
public enum QuestEnumType
{
    None = 0,
    Main = 1,
    Day = 2,
    DayReward = 3,
    Week = 4,
    WeekReward = 5,
    Min = Main,
    Max = WeekReward,
}

/// <summary>What a quest counts.</summary>
public enum QuestTargetEnumType
{
    None = 0,
    Level = 1,
    EnhanceLevel = 2, // the lowest of the ten slots
    KillMonster = 3,
    Power = 4,
    Skill = 5, // skills learned
    EquipQuality = 6, // worn pieces of at least a quality
    XiLian = 7, // re-rolls
    Enhance = 8,
    TieJiangPu = 9, // blacksmith refreshes
    Ad = 10,
    DayReward = 11, // daily points held
    WeekReward = 12, // weekly points held
    MonthCardReward = 13,
}
