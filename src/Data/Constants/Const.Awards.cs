/*
 * Numbers what an award can be, which counter or kind of tool it concerns, and which piece of the
 * player's record a change touches. There is no logic here, only explicit values. Each enum counts
 * on its own, so a bare 5 could be SKILL, KEY or CHANGE_RECHARGE.
 */
namespace Everfray.Data;

public static partial class Const
{
    /// <summary>What an award is.</summary>
    public enum itemType
    {
        PLAYER_ATTR = 1,
        ROLE = 2,
        TOOL = 3,
        EQUIP = 4,
        SKILL = 5,
    }

    /// <summary>The player's counters as awards name them.</summary>
    public enum playerAttr
    {
        GOLD = 1001,
        COIN = 1002,
        LEVEL = 1003,
        EXP = 1004,
        VIPLEVEL = 1005,
        SMELT_VALUE = 1006,
        CONTRIBUTION = 1007,
        ALLIANCE_EXP = 1008,
        BOSS_TIMES = 1009,
        HONOR_VALUE = 1010,
        REPUTATION_VALUE = 1011,
        ELITE_MAP_TIMES = 1012,
        ALLIANCE_VITALITY = 2001,
    }

    /// <summary>Kinds of tool item.</summary>
    public enum toolType
    {
        /// <summary>
        /// Also what an unset toolType holds, since 0 is the default of an enum.
        /// </summary>
        NORMAL = 0,
        FRAGMENT = 1,
        GEM = 2,
        HAMMER = 3,
        TREASURE = 4,
        KEY = 5,
        ELITE = 6,
        GIFT = 7,
        GEM_PACKAGE = 8,
        WORDS_EXCHANGE_NORMAL = 9,
        WORDS_EXCHANGE_SPECIAL = 10,
        BOSS_CHALLENGE_TIMES = 11,
        LUCK_TREASURE = 12,
        SOUL_STONE = 13,
        ELITE_MAP_BOOK = 14,
        ALLOANCE_VITALITY_PILL = 15,
        Double = 16,
    }

    /// <summary>What a change of the player's record touches.</summary>
    public enum changeType
    {
        CHANGE_GOLD = 1,
        CHANGE_COIN = 2,
        /// <summary>
        /// Experience is 3 and level 4 here, while playerAttr has LEVEL (1003) before EXP (1004),
        /// so subtracting 1000 does not turn one into the other.
        /// </summary>
        CHANGE_EXP = 3,
        CHANGE_LEVEL = 4,
        CHANGE_RECHARGE = 5,
        CHANGE_VIPLEVEL = 6,
        CHANGE_ROLE = 7,
        CHANGE_TOOLS = 8,
        CHANGE_EQUIP = 9,
        CHANGE_SMELT_VALUE = 10,
        CHANGE_CONTRIBUTION = 11,
        CHANGE_HONOR_VALUE = 12,
        CHANGE_REPUTATION_VALUE = 13,
    }
}
