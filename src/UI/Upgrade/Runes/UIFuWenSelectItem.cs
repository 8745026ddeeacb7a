/*
 * Ties one row of the rune picker to a stack of the bag. Show remembers the stack as well as
 * drawing it, and the equip click sends that stack's item id and level, so a row shown again acts
 * on its latest stack.
 */
namespace Everfray.UI;

/// <summary>A row of the rune picker.</summary>
public sealed class UIFuWenSelectItem
{
    private readonly UIFuWenItem icon;
    private readonly Label name;
    private readonly RuneLines lines;
    private FuWenEntity? equip;

    public UIFuWenSelectItem(Widget row)
    {
        icon = new UIFuWenItem(row.Child("n8"));
        name = row.Label("级别");
        lines = new RuneLines(row.List("属性1"));
        row.Child("装备").Clicked += OnEquip;
    }

    public void Show(FuWenEntity rune)
    {
        equip = rune;
        var item = itemCfgDBModel.Instance.Get(rune.itemId);
        name.Show($"{item?.GetItemName()}Lv.{rune.Level}", Quality.ColorOf(item?.quality ?? Quality.Plain));
        icon.Show(rune.itemId, rune.Level);
        // The lines leave out the boost of the selected slot, since addRate is 0.
        lines.Show(rune.Row?.GetExtString(UserData.Player.getProf(), rune.Level, addRate: 0, isShowAdd: false) ?? []);
    }

    public void OnEquip()
    {
        if (equip is not null)
            NetworkDispatcher.Instance?.SubmitFuWenEquip(equip.itemId, equip.Level);
        // Closes the picker whether or not a request went out.
        UIFuWenSelectPanel.Instance?.ClosePanel();
    }
}
