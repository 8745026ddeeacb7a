/*
 * Fills in the dismantling side of the shared recycling pop-up: every stack qualifies, and a
 * chosen one is named with its full count as long as DismantleCount finds something to take. On
 * each redraw the base class first refreshes the counts through CountToSend and then calls
 * ShowYield.
 */
namespace Everfray.UI;

/// <summary>Dismantles spare runes into ink.</summary>
public sealed class UIFuWenFenJiePanel : RuneRecyclingPanel<UIFuWenFenJiePanel>, IFuWenFenJieWindow
{
    private readonly Label ownedInk;
    private readonly Label gainedInk;

    public UIFuWenFenJiePanel()
        : base("upgrade/rune-dismantle", lowestQuality: Quality.Plain)
    {
        ownedInk = Root.Label("n40");
        gainedInk = Root.Label("n42");
        Provide<IFuWenFenJieWindow>(this);
    }

    protected override RuneTickCell CreateRow(Widget cell) => new UIFuWenFenJieItem(cell);

    protected override bool Takes(FuWenEntity stack) => true;

    /// <summary>The whole stack: the server takes off the one to keep.</summary>
    protected override int CountToSend(FuWenEntity stack) => RuneRules.DismantleCount(stack, KeepsOne) > 0 ? stack.itemCount : 0;

    protected override void ShowYield()
    {
        // The yield is worked out from the owned stacks, because a chosen entry carries only id,
        // level and the count to send. OfType skips the null of a stack that is no longer owned.
        var stacks = FenJieFuWenEntitys.Select(entry => Owned.getFuWenByItemId(entry.itemId, entry.Level)).OfType<FuWenEntity>();
        ownedInk.Text = $"{Owned.GetItemCount(SysBasicCfg.MoShuiId)}";
        gainedInk.Text = $"{stacks.Sum(stack => RuneRules.DismantleYield(stack, KeepsOne))}";
    }

    protected override void Send(List<FuWenEntity> chosen) => NetworkDispatcher.Instance?.SubmitFuWenFenJie(chosen, isNotAllSell);
}
