/*
 * Supplies the integer keys of the pools: fillers convert these ids to int, and so do the
 * components that return objects. The pools store separately, so equal numbers in the two enums do
 * not clash.
 */
namespace Everfray.Core;

/// <summary>The keys of the two pools.</summary>
public static class PoolEnums
{
    public enum PoolFxId
    {
        /// <summary>
        /// Numbered from 0 by position, so a name inserted midway shifts the keys below it.
        /// </summary>
        None,
        fx_unbox,
        fx_diamond,
        fx_gold,
        fx_hit_damage_number,
        fx_smoke,
        fx_merge,
        fx_hit,
        fx_number_hp,
        fx_recover_hp,
        fx_hit_critical,
        fx_bingdong,
        fx_msd,
    }

    public enum PoolGlobalId
    {
        None = 0,
        WeaponIcon = 3,
        ArmorIcon = 4,
        ShieldIcon = 5,
        TrinketIcon = 6,
        Box = 8,
        Skill_property = 11,
        Gear_property = 12,
        Boost_property = 22,
        Boost_Icon = 23,
        Enemy = 100,
    }
}
