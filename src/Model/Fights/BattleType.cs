/*
 * Groups the numbered constants for battle kinds, fighter states, blow results, effects and
 * treasure choices. The numbers are written out, so a member can be moved without changing its
 * value.
 */
namespace Everfray.Model;

/// <summary>The enumerations that the fight, the protocol and the server share.</summary>
public static class BattleType
{
    public enum battleType
    {
        BATTLE_PVE_MONSTER = 1,
        BATTLE_PVE_BOSS = 2,
        BATTLE_PVP_ARENA = 3,
        BATTLE_PVP_TEAM = 4,
        BATTLE_PVP_CAMP = 5,
        BATTLE_PVE_ELITE_BOSS = 6,
        BATTLE_PVE_WORLD_BOSS = 7,

        /// <summary>A challenge map.</summary>
        BATTLE_PVE_HeroMap = 8,

        /// <summary>The tower.</summary>
        BATTLE_PVE_PaTA = 9,
    }

    public enum personState
    {
        PERSON_FIGHT = 0,
        PERSON_ESCAPE = 1,
        PERSON_DEAD = 2,
    }

    /// <summary>
    /// Not interchangeable with effectType by cast: a crit is 2 here but 1 there. No member is 0,
    /// so a default value names no result.
    /// </summary>
    public enum attackResult
    {
        RESULT_HIT = 1,
        RESULT_CRIT = 2,
        RESULT_MISS = 3,
    }

    public enum effectType
    {
        EFFECT_DAMAGE = 0,
        EFFECT_CRITS = 1,
        EFFECT_MISS = 2,
        EFFECT_HEAL = 3,
        EFFECT_RECOVERMP = 4,
        EFFECT_RECOVERHP = 5,
    }

    public enum treasureState
    {
        TREASURE_OPEN = 1,
        TREASURE_DISCARD = 2,
    }
}
