/*
 * Draws a rune through RuneFace and adds a red dot and a selection frame. Given an index of 0 or
 * more, the cell stands for a slot: a click selects that slot, and Show lights the dot when the
 * owned ink covers the rune's ink cost.
 */
namespace Everfray.UI;

/// <summary>A rune slot, or a cell that only displays a rune.</summary>
public sealed class UIFuWenItem : RuneFace
{
    private const int DisplayOnly = -1;

    private readonly int _index;
    private readonly Widget redDot;
    private readonly Widget selectFrame;

    public UIFuWenItem(Widget cell, int index = DisplayOnly)
        : base(cell)
    {
        _index = index;
        redDot = cell.Child("红点");
        selectFrame = cell.Child("选择框");
        if (index >= 0)
            cell.Clicked += () => UIFuWenPanel.Instance?.SelectPart(index);
    }

    public void Show(RuneSlot slot)
    {
        if (slot.Rune is { } rune)
            Show(rune.Id, slot.Level);
        else
            UnShow();
    }

    public override void Show(int itemId, int lv)
    {
        base.Show(itemId, lv);
        // The dot goes out before the test, or one lit by an earlier draw would stay on after the
        // ink was spent.
        UnUp();
        // A cost that is not above 0 lights no dot, however much ink is owned.
        if (_index >= 0 && fuwenDBModel.Instance.Get(itemId) is { } rune && RuneRules.InkCost(rune, lv) is > 0 and int need
            && UserData.Player.playerData.GetItemCount(SysBasicCfg.MoShuiId) >= (ulong)need)
            Up();
    }

    public override void UnShow()
    {
        base.UnShow();
        UnUp();
    }

    public void Up() => redDot.Visible = true;

    public void UnUp() => redDot.Visible = false;

    public void Select() => selectFrame.Visible = true;

    public void UnSelect() => selectFrame.Visible = false;
}
