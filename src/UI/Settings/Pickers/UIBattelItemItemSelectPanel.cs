/*
 * Lets the player pick an item for one of two quick slots, told apart by the item type given to
 * OpenPanel. The choice lives in SelectItemId until OnSave writes it to the settings and sends
 * them. OnFrame asks PickerView whether the choice or an owned count has changed and redraws
 * through Flush if so.
 */
namespace Everfray.UI;

/// <summary>Chooses the item of a battle quick slot. The choice counts only when it is saved.</summary>
public sealed class UIBattelItemItemSelectPanel : Popup<UIBattelItemItemSelectPanel>
{
    private readonly CellList<UIEquipIcon> icons_List;
    private readonly PickerView view;
    private ItemType _type;

    public UIBattelItemItemSelectPanel()
        : base("settings/battle-items")
    {
        view = new PickerView(Root);
        icons_List = new(Root.List("道具列表"), (obj, _) => new UIEquipIcon(obj, EquipIconType.battleItemSelect));
        Wire(OnSave, "保存按钮");
    }

    public int SelectItemId { get; set; }

    /// <summary>The key of the setting that is being chosen.</summary>
    private int id => _type == ItemType.GongCheng ? SettingKey.AttackItem : SettingKey.BattlePotionItem;

    public void OpenPanel(int type)
    {
        _type = (ItemType)type;
        // The type must be set first, since id depends on it. Reading the saved value here drops a
        // choice that was never saved.
        SelectItemId = UserData.Player.State.GetSetting(id);
        ShowOverDimmer();
        // Flush does nothing while the panel is closed, so it comes after showing.
        Flush();
        icons_List.ScrollToTop();
    }

    public void Flush()
    {
        if (!isOpen)
            return;
        var rows = itemCfgDBModel.Instance.getItemCfgByType((int)_type);
        icons_List.Show(rows, (cell, row) =>
        {
            cell.ShowByitemId(row.Id);
            if (row.Id == SelectItemId)
                cell.Select();
        });
        view.Show(rows.Select(row => row.Id), SelectItemId);
    }

    protected override void OnFrame()
    {
        if (view.IsStale(SelectItemId))
            Flush();
    }

    private void OnSave()
    {
        Dimmer?.CloseAllTianChuanPanel();
        var settings = UserData.Player.State.getSystemSettings();
        settings[id] = SelectItemId;
        NetworkDispatcher.Instance?.SetSysSetting(settings);
    }
}
