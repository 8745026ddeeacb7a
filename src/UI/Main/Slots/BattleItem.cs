/*
 * Joins an item icon, its auto switch and a swap button in one slot, where index 0 holds YaoJi and
 * any other index GongCheng.
 */
namespace Everfray.UI;

/// <summary>A battle-item slot with its two controls: fire on its own, and swap the item.</summary>
internal sealed class BattleItem
{
    private const int CannotSwapText = 411;
    private const int SwapGraceMilliseconds = 100;

    private readonly ItemType holds;
    private readonly UIConsumeItemIcon2 itemIcon2;
    private readonly AutoSwitch auto;

    public BattleItem(Widget obj, int index)
    {
        holds = index == 0 ? ItemType.YaoJi : ItemType.GongCheng;
        itemIcon2 = new UIConsumeItemIcon2(obj, holdsElixir: holds == ItemType.YaoJi);
        // The switch takes its setting key from the icon, so the icon has to exist first.
        auto = new AutoSwitch(obj, itemIcon2.AutoKey);
        obj.Child("更换按钮").Clicked += OnChanegItem;
    }

    public void Flush()
    {
        itemIcon2.Flush();
        auto.Flush();
    }

    private void OnChanegItem()
    {
        // With 100 ms left the swap panel opens; with 101 the player gets the message.
        if (itemIcon2.CooldownLeft > SwapGraceMilliseconds)
            MessageExtension.DisplayMessage(Texts.Get(CannotSwapText));
        else
            UIBattelItemItemSelectPanel.Instance?.OpenPanel((int)holds);
    }
}
