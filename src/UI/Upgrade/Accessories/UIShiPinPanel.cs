/*
 * Builds the accessory window and turns clicks into a new selection, a new mode or an upgrade
 * request. The page's controllers hold the selected slot and mode, so no second copy has to be
 * kept in step. SelectEquip and SelectMode set one of them and then call FlushData, in that order,
 * because the drawing reads them back. OnClickAdd only sends a request and redraws nothing itself.
 */
namespace Everfray.UI;

/// <summary>The hero's three accessories, each with three ways to upgrade it.</summary>
public sealed partial class UIShiPinPanel : FullScreen<UIShiPinPanel>, IShiPinWindow
{
    private const int HelpPage = 15;

    private readonly UITiShengBotMenu uITiShengBotMenu = new();
    private readonly ClickGuard guard = new(ClickGuard.ListRow);
    private readonly Controller controller;
    private readonly Controller mode;

    public UIShiPinPanel()
        : base("upgrade/accessories")
    {
        controller = Root.Controller();
        mode = Root.Controller("mode");
        _Cell = Root.List("物品栏").Fill(PlayerData.AccessorySlots, (cell, index) => new ShiPinIcon(cell, index));
        Pre_Cell = Rows("属性");
        Aft_Cell = Rows("属性2");
        showpiece = Root.Picture("showpiece");
        Name_Text = Root.Label("name");
        Effect_RichText = Root.Label("说明2");
        Tip_Text = Root.Label("说明");
        Steps_Text = Root.Label("steps");
        CostItemIcon = new UIEquipIcon(Root.Child("装备框"), EquipIconType.ShowItemInfo);
        CostName_Text = Root.Label("material");
        CostCount_Text = Root.Label("数量");
        upBtn = Root.Button("升级按钮");

        upBtn.Clicked += OnClickAdd;
        Wire(() => SelectMode(ShiPinTypeEnum.LvUp), "属性按钮");
        Wire(() => SelectMode(ShiPinTypeEnum.EffectUp), "效果按钮");
        Wire(() => SelectMode(ShiPinTypeEnum.AddUP), "升阶按钮按钮");
        Wire(() => UIHelpPanel.Instance?.OpenPanel(HelpPage), "问号");
        uITiShengBotMenu.Init(Root.Child("菜单栏"), UITiShengBotMenu.AccessoryTab);
        Provide<IShiPinWindow>(this);

        // Both columns get the same number of rows, so a row and its neighbour in the other column
        // show the same line.
        ShipinAttrItem[] Rows(string list) =>
            Root.List(list).Fill(ShiPinEntity.LineCount, (row, index) => new ShipinAttrItem(row, index));
    }

    private int selectedIndex => controller.SelectedIndex;

    /// <summary>
    /// SelectMode writes the enum's number into the controller and this cast reads it back, so the
    /// enum's values must follow the order of the controller's pages.
    /// </summary>
    private ShiPinTypeEnum shiPinTypeEnum => (ShiPinTypeEnum)mode.SelectedIndex;

    public void OpenPanel()
    {
        uITiShengBotMenu.botController.SelectedIndex = UITiShengBotMenu.AccessoryTab;
        Show();
        // Ends in FlushData, so opening also draws the present data. The selected slot stays as it
        // was.
        SelectMode(ShiPinTypeEnum.LvUp);
    }

    public void Flush() => FlushData();

    public void SelectEquip(int index)
    {
        controller.SelectedIndex = index;
        FlushData();
    }

    public void OnClickAdd()
    {
        // A click that the guard refuses is dropped. The request names the mode and slot, not the
        // cost.
        if (guard.Accepts())
            NetworkDispatcher.Instance?.SubmitShiPinUp((int)shiPinTypeEnum, selectedIndex);
    }

    private void SelectMode(ShiPinTypeEnum kind)
    {
        mode.SelectedIndex = (int)kind;
        FlushData();
    }
}
