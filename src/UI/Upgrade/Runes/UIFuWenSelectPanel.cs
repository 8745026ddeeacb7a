namespace Everfray.UI;

/// <summary>The runes of the bag that may go into the selected slot, the finest first.</summary>
public sealed class UIFuWenSelectPanel : RunePopup<UIFuWenSelectPanel>
{
    private readonly CellList<UIFuWenSelectItem> rows;
    private readonly Widget emptyNote;

    public UIFuWenSelectPanel()
        : base("upgrade/rune-picker")
    {
        rows = new CellList<UIFuWenSelectItem>(Root.List("铭文列表"), (row, _) => new UIFuWenSelectItem(row));
        emptyNote = Root.Child("empty");
    }

    public void OpenPanel() => Open(rows.ScrollToTop);

    public override void FlushData()
    {
        // A hero wears one rune of a type, but the selected slot's rune may give way to another of its own.
        var wornTypes = Enumerable.Range(0, RoleEntity.RuneSlots).Select(slot => RuneSlot.At(slot).Rune?.FuWenType).ToHashSet();
        wornTypes.Remove(UIFuWenPanel.Instance?.SelectType);
        List<FuWenEntity> offered = [.. UserData.Player.playerData.GetFuWenEntitysForBag()
            .Where(stack => stack.Row is { } rune && !wornTypes.Contains(rune.FuWenType)).Reverse()];
        rows.Show(offered, (row, stack) => row.Show(stack));
        emptyNote.Visible = offered.Count == 0;
    }
}
