/*
 * Binds one list cell to the accessory slot of the same index. Show reads the slot afresh from the
 * player's data and keeps no copy of it. A click hands the index to the panel, which sets the
 * selection and redraws its cells.
 */
namespace Everfray.UI;

/// <summary>The card of an accessory slot: picture, name and score. A click chooses it.</summary>
public sealed class ShiPinIcon
{
    private readonly int index;
    private readonly UIEquipIcon uIEquipIcon;
    private readonly Label Name_Text;
    private readonly Label Lv_Text;

    public ShiPinIcon(Widget cell, int index)
    {
        (obj, this.index) = (cell, index);
        uIEquipIcon = new UIEquipIcon(cell.Child("装备框"));
        Name_Text = cell.Label("物品");
        Lv_Text = cell.Label("等级");
        cell.Clicked += OnClick;
    }

    public Widget obj { get; }

    public void Show()
    {
        var player = UserData.Player;
        // An empty slot and an accessory whose Row is null both end here, so below this block row
        // and accessory are not null.
        if (player.playerData.ShiPinEntitys[index] is not { Row: { } row } accessory)
        {
            Name_Text.Text = Lv_Text.Text = "";
            uIEquipIcon.UnShow();
            return;
        }

        Name_Text.Text = row.GetShiPinName();
        Lv_Text.Text = Texts.Line(EquipLabels.PowerText, PlayerUtil.ScoreOf(accessory, player.Role));
        uIEquipIcon.Show(accessory);
    }

    public void OnClick() => UIShiPinPanel.Instance?.SelectEquip(index);
}
