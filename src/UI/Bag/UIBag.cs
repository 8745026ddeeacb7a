/*
 * Joins the bag's grid with the character, re-roll, crafting, trader and blacksmith pages, and
 * lets the controller's page number decide which is active. Menu buttons set Page and then draw
 * that page. Opening methods set Page before they call Open, whose redraw depends on it. A change
 * of the bag runs Flush, which passes the redraw on to the parts. The character and re-roll pages
 * share one grid, so each resets it to its own bag type when it is entered.
 */
namespace Everfray.UI;

/// <summary>The hero's belongings: the character page with the bag, and the four pages that spend what is in it.</summary>
public sealed partial class UIBag : FullScreen<UIBag>, IBagWindow
{
    /// <summary>
    /// The numbers are the controller's page indexes. FlushBagData draws the grid only for Page
    /// &lt;= SelectXiLianPanel, so the two pages that use it have to keep the lowest numbers.
    /// </summary>
    public const int SelectBagPanel = 0;
    public const int SelectXiLianPanel = 1;
    public const int SelectEnhancePanel = 2;
    public const int SelectSellPanel = 3;
    public const int SelectTieJiangPuPanel = 4;

    private const int EquipmentHelp = 3;
    private const int SmithHelp = 6;
    private const int RerollHelp = 9;
    private const int SmithNotReadyText = 398;

    private readonly Controller controller;
    private readonly CharacterPage character;
    private readonly BagGrid grid;
    private readonly XiLianPage reroll;
    private readonly UIHeCheng uiHeCheng;
    private readonly SellPage recycle;
    private readonly TieJiangPuPage smith;
    /// <summary>
    /// The player whose data was last drawn; OnFrame compares it with the current one to notice a
    /// replacement.
    /// </summary>
    private GamePlayer shownPlayer = UserData.Player;

    public UIBag()
        : base("bag/bag")
    {
        controller = Root.Controller();
        character = new CharacterPage(Root.Child("角色装备"));
        grid = new BagGrid(Root);
        reroll = new XiLianPage(Root.Child("洗练栏"));
        uiHeCheng = new UIHeCheng(Root);
        recycle = new SellPage(Root);
        smith = new TieJiangPuPage(Root.Child("打造栏"));

        Wire(ClosePanel, "菜单栏/n3");
        Wire(ShowCharacterPage, "菜单栏/n4");
        Wire(() => ShowXiLianPage(BagType.XiLianEquiped), "菜单栏/n5", "中部选择2/箭头按钮1");
        Wire(() => ShowXiLianPage(BagType.XiLianAll), "中部选择2/箭头按钮2");
        Wire(ShowCraftingPage, "菜单栏/n22");
        Wire(() => ShowSellPage(SellBuyItemType.Sell), "菜单栏/n6", "中部选择3/箭头按钮1");
        Wire(() => ShowSellPage(SellBuyItemType.Buy), "中部选择3/箭头按钮2");
        Wire(ShowSmithPage, "菜单栏/n34");
        Wire(() => UIHelpPanel.Instance?.OpenPanel(EquipmentHelp), "装备问号");
        Wire(() => UIHelpPanel.Instance?.OpenPanel(RerollHelp), "洗练问号");
        Wire(() => UIHelpPanel.Instance?.OpenPanel(SmithHelp), "打造问号");
        Provide<IBagWindow>(this);
    }

    /// <summary>One of the five <c>Select…Panel</c> numbers. The menu follows it.</summary>
    public int Page
    {
        get => controller.SelectedIndex;
        private set => controller.SelectedIndex = value;
    }

    public void OpenPanel()
    {
        NetworkDispatcher.Instance?.onGetHeChengInfo();
        ShowCharacterPage();
        // Runs before Open, so that its redraw already shows the refreshed plans.
        PlayerUtil.RefreshAllPlans(UserData.Player);
        Open();
    }

    public void OpenShopPanel()
    {
        ShowSellPage(SellBuyItemType.Buy);
        Open();
    }

    public void Flush()
    {
        // A bag change while the window is closed can be ignored, because Open redraws everything.
        if (!isOpen)
            return;
        FlushBagData();
        FlushHeChen();
        FlushSell();
        FlushXiLian();
        FlushPlayerInfo();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Paired with the removal in OnDestroy; a handler left behind would keep this window
        // referenced and go on calling it.
        UserData.BagChanged += Flush;
        character.EquipPlanChange(EquipPlan_Show_Index);
    }

    protected override void OnDestroy()
    {
        UserData.BagChanged -= Flush;
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A reconnect has replaced every record that the cells hold.
        if (shownPlayer != UserData.Player)
            RedrawAll();
        // The attributes are refreshed on every frame, but only while the character page is the
        // one shown.
        if (Page == SelectBagPanel)
            refreshAttribute();
    }

    private void Open()
    {
        // Flush returns at once while isOpen is false, so the window has to be shown before it is
        // redrawn.
        Show();
        RedrawAll();
    }

    private void RedrawAll()
    {
        // Set first, because OnFrame would otherwise find the players different and redraw again
        // on each frame.
        shownPlayer = UserData.Player;
        // The plan that the hero fights with is taken from the current player before the shown
        // plan is applied again.
        EquipPlan_Index = shownPlayer.Role.EquipPlanIndex;
        character.EquipPlanChange(EquipPlan_Show_Index);
        Flush();
        // Flush leaves out the blacksmith's page, so it is drawn here; a bag change alone does not
        // redraw it.
        if (Page == SelectTieJiangPuPanel)
            smith.FlushTieJiangPu();
    }

    private void ShowCharacterPage()
    {
        Page = SelectBagPanel;
        grid.Reset(BagType.Bag);
        // Has no effect while the window is closed; when OpenPanel calls this first, Open draws
        // the grid afterwards.
        FlushBagData();
    }

    private void ShowCraftingPage()
    {
        Page = SelectEnhancePanel;
        uiHeCheng.OpenPanel();
    }

    private void ShowSellPage(SellBuyItemType tab)
    {
        (Page, recycle.Tab) = (SelectSellPanel, tab);
        // Needs Page to be set already, since FlushSell does nothing on any other page.
        FlushSell();
    }

    private void ShowSmithPage()
    {
        // Any count other than the full set of offers gives the message and leaves the current
        // page in place.
        if (UserData.Player.playerData.equipEntities_TieJIangPu.Count != SysBasicCfg.TieJIangPuMaxCount)
        {
            MessageExtension.DisplayMessage(Texts.Get(SmithNotReadyText));
            return;
        }

        Page = SelectTieJiangPuPanel;
        smith.FlushTieJiangPu();
    }
}
