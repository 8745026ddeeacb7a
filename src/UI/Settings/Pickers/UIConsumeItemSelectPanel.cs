/*
 * Shows a fixed row of HP potions and marks the chosen one. Choice is read from the player state
 * each time, so there is no local copy to save or reset. OnFrame compares it and the owned counts
 * with what PickerView last showed, and Flush redraws on a difference.
 */
namespace Everfray.UI;

/// <summary>Chooses the HP potion, over the settings window. A click on a cell is saved at once.</summary>
public sealed class UIConsumeItemSelectPanel : Popup<UIConsumeItemSelectPanel>
{
    private const int PotionCount = 8;

    private readonly UIEquipIcon[] icons;
    private readonly PickerView view;

    public UIConsumeItemSelectPanel()
        : base("settings/potions")
    {
        view = new PickerView(Root);
        icons = [.. Enumerable.Range(0, PotionCount).Select(BindCell)];
        // Despite the child's name, this button saves nothing and opens the shop.
        Wire(OpenShop, "保存按钮");
        Wire(() => Dimmer?.CloseAllTianChuanPanel(), "shade");
    }

    private static int Choice => UserData.Player.State.GetSetting(SettingKey.HpPotionItem);

    public void OpenPanel()
    {
        Show();
        Flush();
    }

    public void Flush()
    {
        if (!isOpen)
            return;
        foreach (var icon in icons)
            icon.Flush();
        view.Show(icons.Select(icon => icon.itemId), Choice);
    }

    protected override void OnFrame()
    {
        if (view.IsStale(Choice))
            Flush();
    }

    /// <summary>
    /// Potion ids must run on without gaps: 选择1 gets DefaultHpPotionId and 选择8 gets that id plus 7.
    /// </summary>
    private UIEquipIcon BindCell(int index) =>
        new(Root.Child($"选择{index + 1}"), EquipIconType.ConsumeItemSelect, StateEntity.DefaultHpPotionId + index);

    private void OpenShop()
    {
        Dimmer?.CloseAllTianChuanPanel();
        UIBag.Instance?.OpenShopPanel();
    }
}
