/*
 * Lists the player's current offers and asks the server for new ones. Offers reads the player's
 * data on each use, so Flush always draws the present list. Both refresh buttons pass through
 * OnRefreshHeiShiShop and share one click guard, while buying is left to the cells, which send
 * their position in the list.
 */
namespace Everfray.UI;

/// <summary>The black market: offers that the server has drawn for this player, each sold whole and once.</summary>
public sealed class UIHeiShiShopPanel : Popup<UIHeiShiShopPanel>, IHeiShiShopWindow
{
    private const int FreeRefresh = 0;
    private const int PaidRefresh = 1;
    private const int FirstDraw = 2;

    private readonly ClickGuard guard = new(ClickGuard.Slot);
    private readonly CellList<UIShoptem> _list;
    private readonly Label FreeCount_Text;
    private readonly Label Gold_Text;

    public UIHeiShiShopPanel()
        : base("modes/black-market")
    {
        _list = new(Root.List("商城列表"), (obj, index) => new UIShoptem(obj, index));
        FreeCount_Text = Root.Label("次数");
        Gold_Text = Root.Label("数量");
        Wire(() => OnRefreshHeiShiShop(FreeRefresh), "刷新按钮");
        Wire(() => OnRefreshHeiShiShop(PaidRefresh), "砖石刷新按钮");
        Provide<IHeiShiShopWindow>(this);

        // The guard runs from the window's creation, not from the first click.
        guard.Accepts();
    }

    private static List<HeiShiShopEntity> Offers => UserData.Player.playerData.HeiShiShopEntitys;

    public void OpenPanel()
    {
        // Without offers the window asks for a first draw itself. It does so directly, past the
        // guard, because no click is involved.
        if (Offers.Count == 0)
            NetworkDispatcher.Instance?.OnRefreshHeiShiShop(FirstDraw);
        // The window must be open before Flush, which returns early otherwise.
        ShowOverDimmer();
        Flush();
    }

    public void OnRefreshHeiShiShop(int v)
    {
        if (guard.Accepts())
            NetworkDispatcher.Instance?.OnRefreshHeiShiShop(v);
    }

    public void Flush()
    {
        if (!isOpen)
            return;
        var state = UserData.Player.State;
        _list.Show(Offers, (cell, offer) => cell.Show(offer));
        // The state counts the free refreshes already used, so the label shows what is left: 2
        // used of 5 would read 3/5.
        FreeCount_Text.Text = $"{SysBasicCfg.HeiShiFlushMaxCount - state.HeiShiCountFree}/{SysBasicCfg.HeiShiFlushMaxCount}";
        Gold_Text.Text = $"{SysBasicCfg.GetHeiShiFlushGold(state.HeiShiCountGold)}";
    }
}
