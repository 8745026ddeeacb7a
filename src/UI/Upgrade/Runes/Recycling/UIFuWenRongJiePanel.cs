/*
 * Fills in the melting side of the shared recycling pop-up, with RuneRules deciding which stacks
 * qualify, how many runes of each go and what comes out. The base class sets the count of each
 * chosen entry through CountToSend and drops those at 0 before it calls ShowYield, so the yield
 * rests on settled counts.
 */
namespace Everfray.UI;

/// <summary>Melts fine level-1 runes into materials.</summary>
public sealed class UIFuWenRongJiePanel : RuneRecyclingPanel<UIFuWenRongJiePanel>, IFuWenRongJieWindow
{
    private readonly CellList<UIHeChengItemIcon> outputs;
    private readonly Widget nothingYet;

    public UIFuWenRongJiePanel()
        : base("upgrade/rune-melt", RuneRules.LowestMeltQuality)
    {
        outputs = new CellList<UIHeChengItemIcon>(Root.List("n47"), (cell, _) => new UIHeChengItemIcon(cell));
        nothingYet = Root.Child("nothing-yet");
        Provide<IFuWenRongJieWindow>(this);
    }

    /// <summary>An output's description shares this pop-up's dimmer, and takes it away when it closes.</summary>
    protected override void OnFrame()
    {
        if (UITanChuangPanel.Instance is { isOpen: false } dimmer)
            dimmer.OpenPanel();
    }

    protected override RuneTickCell CreateRow(Widget cell) => new UIFuWenRongJieItem(cell);

    protected override bool Takes(FuWenEntity stack) => RuneRules.CanMelt(stack);

    protected override int CountToSend(FuWenEntity stack) => RuneRules.MeltCount(stack, KeepsOne);

    protected override void ShowYield()
    {
        // Choices are appended, so this runs from the latest tick to the earliest.
        // Enumerable.Reverse leaves the list itself alone, whereas the list's own Reverse would
        // turn the choice around in place on each redraw.
        List<ItemEntity> items = [.. RuneRules.MeltYield(Enumerable.Reverse(FenJieFuWenEntitys))
            .Select(item => new ItemEntity { itemId = item.Key, itemCount = (ulong)item.Value })];
        outputs.Show(items, (cell, item) => cell.Show(item));
        nothingYet.Visible = items.Count == 0;
    }

    protected override void Send(List<FuWenEntity> chosen) =>
        NetworkDispatcher.Instance?.SubmitFuWenRongJie(chosen, isNotAllSell);
}
