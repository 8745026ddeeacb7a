/*
 * Shows the shop entries of one tab at a time, along with the player's points and honour. The menu
 * controller's page is the only record of the tab: shopType maps it through Tabs, and Flush draws
 * the entries of that type. SelectTab changes the page and redraws; purchases start in the
 * UIShoptem cells.
 */
namespace Everfray.UI;

/// <summary>The shop, with a tab for each currency.</summary>
public sealed class UIShopPanel : FullScreen<UIShopPanel>, IShopWindow
{
    private const int HonourTitleText = 330;
    private const int PointsTitleText = 331;
    private const int PointsTipText = 332;
    private const int HonourTipText = 333;
    private const int NotOpenText = 414;

    /// <summary>
    /// The position in this array is the menu's page number, so the order must match the pages and
    /// not the button names.
    /// </summary>
    private static readonly (string Button, ShopType Type)[] Tabs =
        [("n4", ShopType.Gold), ("n5", ShopType.Coin), ("n22", ShopType.RongYu), ("n6", ShopType.RMB)];

    private readonly CellList<UIShoptem> _list;
    private readonly Controller menController;
    private readonly Label jifen_Text;
    private readonly Label rongyu_Text;

    public UIShopPanel()
        : base("modes/shop")
    {
        _list = new(Root.List("商城列表"), (obj, index) => new UIShoptem(obj, index));
        menController = Root.Child("商城底").Controller();
        jifen_Text = Root.Label("消耗数量");
        rongyu_Text = Root.Label("消耗数量2");
        Wire(() => Explain(PointsTitleText, PointsTipText), "道具icon1");
        Wire(() => Explain(HonourTitleText, HonourTipText), "道具icon2");
        Wire(() => UIHeiShiShopPanel.Instance?.OpenPanel(), "黑市按钮");
        Wire(Leave, "商城底/n3");
        foreach (var (page, tab) in Tabs.Index())
            Wire(() => SelectTab(page), $"商城底/{tab.Button}");
        Provide<IShopWindow>(this);
    }

    public ShopType shopType => Tabs[menController.SelectedIndex].Type;

    public void OpenPanel()
    {
        // The window draws at once from the data at hand and does not wait for the answer to this
        // request.
        NetworkDispatcher.Instance?.onGetShopBuyInfo();
        Show();
        Flush();
    }

    public void Flush()
    {
        if (!isOpen)
            return;
        _list.Show(ShopDBModel.Instance.GetShop(shopType), (cell, entry) => cell.Show(entry));
        jifen_Text.Text = $"{UserData.Player.GetJiFen()}";
        rongyu_Text.Text = $"{UserData.Player.GetRongYu()}";
    }

    private static void Explain(int title, int tip) =>
        UITanChuang1Panel.Instance?.OpenPanel(Texts.Get(title), Texts.Get(tip), TianChuangEnumType.Tips);

    /// <summary>
    /// Closing first means that the Flush in SelectTab has no window to redraw. The reset makes the
    /// next opening start on the first tab.
    /// </summary>
    private void Leave()
    {
        ClosePanel();
        SelectTab(0);
    }

    private void SelectTab(int page)
    {
        // An empty RMB tab only shows a message; the page and the list stay as they were.
        if (Tabs[page].Type == ShopType.RMB && ShopDBModel.Instance.GetShop(ShopType.RMB).Count == 0)
        {
            MessageExtension.DisplayMessage(Texts.Get(NotOpenText));
            return;
        }

        menController.SelectedIndex = page;
        _list.ScrollToTop();
        Flush();
    }
}
