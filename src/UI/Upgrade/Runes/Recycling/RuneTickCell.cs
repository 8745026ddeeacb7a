namespace Everfray.UI;

/// <summary>A rune stack that can be ticked for dismantling or melting.</summary>
internal sealed class RuneTickCell : RuneFace
{
    private readonly ClickGuard guard = new(ClickGuard.Slot);
    private readonly Widget tick;
    private readonly Widget padlock;
    private readonly Label count;
    private int _itemId;
    private int _lv;

    /// <param name="onTicked">Takes the rune, its level and whether it is ticked now.</param>
    public RuneTickCell(Widget cell, Action<int, int, bool> onTicked)
        : base(cell)
    {
        tick = cell.Child("勾选");
        padlock = cell.Child("lock");
        count = cell.Label("count");

        // A new cell counts as just clicked: the second half of a double click on the opening button must not tick it.
        guard.Accepts();
        tick.Clicked += () =>
        {
            if (guard.Accepts())
                onTicked(_itemId, _lv, !isSelect);
        };
    }

    public bool isSelect => tick.Selected;

    public void Show(FuWenEntity stack, bool isChosen)
    {
        (_itemId, _lv) = (stack.itemId, stack.Level);
        Show(_itemId, _lv);
        (count.Text, padlock.Visible, tick.Selected) = ($"X{stack.itemCount}", stack.isLock != 0, isChosen);
    }
}
