/*
 * Sells and Smelts each answer yes or no for one piece and change nothing. Both first rule out
 * pieces that IsNeverRecycled protects, then look for a switch that matches.
 */
using static Everfray.Model.SettingKey;

namespace Everfray.Server;

/// <summary>What the player's settings do with a piece as it drops. Any one switch that fits is enough.</summary>
internal static class LootFilter
{
    public static bool IsNeverRecycled(EquipEntity piece) => piece.Row is null or { quality: EquipUtil.MythicQuality };

    /// <summary>
    /// The protection test must stay first, since it also guarantees a row for the checks after it.
    /// </summary>
    public static bool Sells(GamePlayer player, EquipEntity piece) =>
        !IsNeverRecycled(piece)
        && (EquipUtil.checkAutoSellEquip(player, piece.Row)
            || IsWithin(player.State, AutoSellByPerfection, AutoSellPerfection, piece.Perfection));

    public static bool Smelts(GamePlayer player, EquipEntity piece)
    {
        if (player.getLevel() < FeatureLevel.Smelting || IsNeverRecycled(piece) || SmeltRules.RuleFor(piece) is null)
            return false;

        // The row cannot be null here, because IsNeverRecycled has already turned away pieces
        // without one.
        var (state, row) = (player.State, piece.Row!);
        return (row.quality == (int)Const.equipQuality.BLUE && state.IsSettingOn(AutoSmeltBlue))
            || (row.quality == (int)Const.equipQuality.PURPLE && state.IsSettingOn(AutoSmeltPurple))
            || (!row.checkProfession(player.getProf()) && state.IsSettingOn(AutoSmeltOtherProfession))
            || IsWithin(state, AutoSmeltByLevel, AutoSmeltLevel, row.level)
            || IsWithin(state, AutoSmeltByPerfection, AutoSmeltPerfection, piece.Perfection);
    }

    /// <summary>
    /// The bound is included: with 40 set, a value of 40 matches and 41 does not.
    /// </summary>
    private static bool IsWithin(StateEntity state, int switchKey, int boundKey, int value) =>
        state.IsSettingOn(switchKey) && value <= state.GetSetting(boundKey);
}
