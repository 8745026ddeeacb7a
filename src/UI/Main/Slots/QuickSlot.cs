/*
 * Holds the widgets of a quick slot and the cool-down arithmetic, while subclasses supply
 * Cooldown, UsedAt and the reaction to a press. No timer is kept: CooldownLeft is worked out from
 * those two at each read, so writing a new use time is enough to restart the slot.
 */
namespace Everfray.UI;

/// <summary>Something that one press uses in the fight, and that then cools down on the local clock.</summary>
internal abstract class QuickSlot
{
    protected const int CoolingDownText = 405;

    private readonly Widget face;
    private readonly Label Count_Text;
    private readonly Picture icon;
    private readonly ProgressBar CD_Bar;

    protected QuickSlot(Widget obj)
    {
        face = obj.Child("道具");
        Count_Text = face.Label("数量");
        icon = face.Picture("icon");
        CD_Bar = face.Child<ProgressBar>("cd");
        face.Clicked += onClick;
    }

    /// <summary>Milliseconds.</summary>
    public int CooldownLeft => Cooldowns.Left(UsedAt, Cooldown);

    protected static bool IsInArena => GameManage.Instance?.battleType == BattleType.battleType.BATTLE_PVP_ARENA;

    /// <summary>Milliseconds.</summary>
    protected abstract int Cooldown { get; }

    protected abstract DateTime UsedAt { get; }

    protected abstract void onClick();

    /// <summary>
    /// The icon is bright only when the slot is usable and fully cooled down; otherwise it is
    /// dimmed to 0.45.
    /// </summary>
    protected void Show(string picture, int quality, string count, bool isUsable)
    {
        (icon.Url, icon.Alpha) = (picture, isUsable && CooldownLeft == 0 ? 1 : 0.45f);
        (face.Tint, Count_Text.Text) = (Quality.ColorOf(quality), count);
        (CD_Bar.Value, CD_Bar.Max) = (CooldownLeft, Cooldown);
    }
}
