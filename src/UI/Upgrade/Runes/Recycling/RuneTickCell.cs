namespace Everfray.UI;

/// <summary>A rune stack that can be ticked for dismantling or melting. Each redraw builds a new one on its cell.</summary>
public abstract class RuneTickCell : RuneFace
{
    private readonly ClickGuard guard = new(ClickGuard.Slot);
    private readonly Widget tick;
    private readonly Widget padlock;
    private readonly Label count;
    private int _itemId;
    private int _lv;

    protected RuneTickCell(Widget cell)
        : base(cell)
    {
        tick = cell.Child("勾选");
        padlock = cell.Child("lock");
        count = cell.Label("count");
        tick.ClearClicks();
        tick.Clicked += OnClick;

        // A new row counts as just clicked: the second half of a double click must not tick what has moved under the pointer.
        guard.Accepts();
    }

    public bool isSelect => tick.Selected;

    public void Show(FuWenEntity stack, bool isChosen)
    {
        Show(stack.itemId, stack.Level);
        (count.Text, padlock.Visible, tick.Selected) = ($"X{stack.itemCount}", stack.isLock != 0, isChosen);
    }

    public override void Show(int itemId, int lv)
    {
        (_itemId, _lv) = (itemId, lv);
        base.Show(itemId, lv);
    }

    public void Select() => tick.Selected = true;

    public void UnSelect() => tick.Selected = false;

    protected abstract void OnTicked(int itemId, int lv, bool isTicked);

    private void OnClick()
    {
        if (guard.Accepts())
            OnTicked(_itemId, _lv, !isSelect);
    }
}

/// <summary>A row of the dismantling pop-up.</summary>
public sealed class UIFuWenFenJieItem(Widget cell) : RuneTickCell(cell)
{
    protected override void OnTicked(int itemId, int lv, bool isTicked) =>
        UIFuWenFenJiePanel.Instance?.OnFenJieSelect(itemId, lv, isTicked);
}

/// <summary>A row of the melting pop-up.</summary>
public sealed class UIFuWenRongJieItem(Widget cell) : RuneTickCell(cell)
{
    protected override void OnTicked(int itemId, int lv, bool isTicked) =>
        UIFuWenRongJiePanel.Instance?.OnFenJieSelect(itemId, lv, isTicked);
}
