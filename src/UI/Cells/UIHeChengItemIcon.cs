namespace Everfray.UI;

/// <summary>
/// An input or an output of a recipe, over a <c>craft-cell</c>. The player does not own the stack that it shows, so a click
/// describes the item and never offers to use or lock it.
/// </summary>
public sealed class UIHeChengItemIcon(Widget cell)
{
    private readonly UIEquipIcon icon = new(cell, EquipIconType.ShowItemInfo, nameChild: "n18") { ShortensCount = false };

    public Widget obj => icon.obj;

    public void Show(FuWenEntity rune) => icon.Show(rune);

    public void Show(ItemEntity item) => icon.Show(item);

    public void UnShow() => icon.UnShow();
}
