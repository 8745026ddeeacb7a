/*
 * Gives QuickSlot an item to show and use, with the subclass naming the item, its cool-down and
 * when it was last used. A press that passes the checks in onClick ends in Use, which sends a
 * request and leaves the cool-down untouched.
 */
namespace Everfray.UI;

/// <summary>A quick slot that holds an item. The server uses it; its reply starts the cool-down.</summary>
internal abstract class ItemSlot(Widget obj, int coolingText) : QuickSlot(obj)
{
    private const int NotInArenaText = 406;

    private readonly ClickGuard guard = new(ClickGuard.Slot);

    protected abstract int itemId { get; }

    protected virtual bool IsUsable => count > 0;

    private ulong count => UserData.Player.playerData.GetItemCount(itemId);

    public virtual void Flush()
    {
        if (itemCfgDBModel.Instance.Get(itemId) is { } row)
            Show(row.GetUrl(), row.quality, GameUtil.NumberToString(count), IsUsable);
    }

    /// <summary>
    /// A stored 0 means that nothing was chosen, so the fallback item is taken.
    /// </summary>
    protected static int ChosenItem(int settingKey, int fallback) =>
        UserData.Player.State.GetSetting(settingKey) is not 0 and var id ? id : fallback;

    protected void Use() => NetworkDispatcher.Instance?.onUseItem(itemId, NetworkDispatcher.QuickUse);

    protected override void onClick()
    {
        if (!guard.Accepts() || !IsUsable || itemCfgDBModel.Instance.Get(itemId) is not { } row)
            return;
        // Cool-down is tested before the arena, so a cooling slot in the arena reports only the
        // cool-down.
        if (CooldownLeft > 0)
            MessageExtension.DisplayMessage($"{row.GetItemName()} {Texts.Get(coolingText)}");
        else if (IsInArena)
            MessageExtension.DisplayMessage(Texts.Format(NotInArenaText, row.GetItemName()));
        else
            Use();
    }
}
