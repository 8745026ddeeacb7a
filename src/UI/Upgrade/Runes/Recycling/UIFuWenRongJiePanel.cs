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

    protected override bool Takes(FuWenEntity stack) => RuneRules.CanMelt(stack);

    protected override int CountToSend(FuWenEntity stack) => RuneRules.MeltCount(stack, KeepsOne);

    protected override void ShowYield()
    {
        List<ItemEntity> items = [.. RuneRules.MeltYield(Enumerable.Reverse(FenJieFuWenEntitys))
            .Select(item => new ItemEntity { itemId = item.Key, itemCount = (ulong)item.Value })];
        outputs.Show(items, (cell, item) => cell.Show(item));
        nothingYet.Visible = items.Count == 0;
    }

    protected override void Send(List<FuWenEntity> chosen) =>
        NetworkDispatcher.Instance?.SubmitFuWenRongJie(chosen, isNotAllSell);
}
