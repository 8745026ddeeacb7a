/*
 * Looks an id up among the items first and the equipment second, fills the labels from the row it
 * finds, and opens over the dimmer. The two kinds use the labels differently, so each branch sets
 * all four of them, and the labels left empty are hidden at the end.
 */
namespace Everfray.UI;

/// <summary>Describes an item or a piece of equipment by its table row.</summary>
public sealed class UIItemShowPanel : Popup<UIItemShowPanel>
{
    private const int LevelText = 21;
    private const int PartText = 138;

    private readonly Widget frame;
    private readonly Picture icon;
    private readonly Label nameText;
    private readonly Label countText;
    private readonly Label lvText;
    private readonly Label decText;

    public UIItemShowPanel()
        : base("common/item-info")
    {
        frame = Root.Child("frame");
        icon = Root.Picture("道具");
        nameText = Root.Label("名称");
        countText = Root.Label("数量");
        lvText = Root.Label("等级");
        decText = Root.Label("说名");
        Wire(ClosePanel, "保存按钮");
    }

    public void OpenPanel(int itemId)
    {
        if (itemCfgDBModel.Instance.Get(itemId) is { } item)
        {
            (icon.Url, frame.Tint) = (item.GetUrl(), Quality.ColorOf(item.quality));
            // An item's name goes into the count label, and the name label stays empty.
            countText.Show(item.GetItemName(), frame.Tint);
            (nameText.Text, lvText.Text, decText.Text) = ("", "", item.GetItemDesc());
        }
        else if (equipCfgDBModel.Instance.Get(itemId) is { } equip)
        {
            (icon.Url, frame.Tint) = (equip.GetUrl(), Quality.ColorOf(equip.quality));
            nameText.Show(equip.GetEquipName(), frame.Tint);
            // The colour is set again here because an item shown earlier left its quality colour
            // on this label.
            countText.Show($"{Texts.Get(PartText)}:{equip.partName}({equip.GetJobName()})", Theme.Color("text"));
            (lvText.Text, decText.Text) = (Texts.Line(LevelText, equip.level), "");
        }
        else
        {
            // Leaves before the pop-up is shown, so an unknown id opens nothing.
            return;
        }

        // countText is not in this list because both branches give it text.
        foreach (var line in new[] { nameText, lvText, decText })
            line.Visible = line.Text.Length > 0;
        ShowOverDimmer();
    }
}
