namespace Everfray.UI;

/// <summary>The upgrade window, with its pages for runes, enhancement, casting and gems.</summary>
public sealed partial class UIFuWenPanel : FullScreen<UIFuWenPanel>, IFuWenWindow
{
    public const int RunePage = 0;
    public const int EnhancePage = 1;
    public const int CastingPage = 2;
    public const int GemPage = 3;

    private readonly Controller controller;
    private readonly UITiShengBotMenu uITiShengBotMenu = new();
    private readonly Widget castingLock;
    private ulong shownCoins;

    public UIFuWenPanel()
        : base("upgrade/window")
    {
        controller = Root.Controller();
        castingLock = Root.Child("casting-lock");
        uIQiangHua = new UIQiangHua(Root);
        uIZhuZhao = new UIZhuZhao(Root);
        InitBaoShi(Root);
        InitRunes(Root.Child("runes"));
        Wire(() => controller.SelectedIndex = EnhancePage, "强化按钮");
        Wire(OpenCasting, "锻造按钮");
        uITiShengBotMenu.Init(Root.Child("菜单栏"), UITiShengBotMenu.RuneTab);
        Provide<IFuWenWindow>(this);
        Provide<IQiangHuaWindow>(uIQiangHua);
        Provide<IZhuZhaoWindow>(uIZhuZhao);
    }

    public UIQiangHua uIQiangHua { get; }

    public UIZhuZhao uIZhuZhao { get; }

    public Controller botController => uITiShengBotMenu.botController;

    public int Page => controller.SelectedIndex;

    public void OpenPanel() => Open(EnhancePage, UITiShengBotMenu.EnhanceTab);

    public void OpenFuWenPanel()
    {
        botController.SelectedIndex = UITiShengBotMenu.RuneTab;
        if (LevelGate.Runes.Admits())
            Open(RunePage, UITiShengBotMenu.RuneTab);
    }

    public void OpenBaoShi()
    {
        if (!LevelGate.Gems.Admits())
            return;
        Open(GemPage, UITiShengBotMenu.GemTab);
        FlsuhBaoShi();
    }

    /// <summary>Redraws every page but the gems'.</summary>
    public void Flush()
    {
        shownCoins = UserData.Player.getCoin();
        castingLock.Visible = !LevelGate.Casting.IsOpen;
        FlushData();
        uIQiangHua.FlushEnhance();
        uIZhuZhao.FlushZhuZhao();
    }

    public void SelectEnhancePart(int part)
    {
        uIQiangHua.Enhance_SelectPart = part;
        uIQiangHua.FlushEnhance();
    }

    public void SelectCastingPart(int part)
    {
        uIZhuZhao.Enhance_SelectPart = part;
        uIZhuZhao.FlushZhuZhao();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        uIQiangHua.uiExpProgres_Enhance.Flush();
        uIZhuZhao.uiExpProgres_Enhance.Flush();

        // The fight behind the window goes on earning, and a price must turn green once it can be paid.
        if (shownCoins != UserData.Player.getCoin())
            Flush();
        levelUp.Step();
        StepBaoShiAutoUp();
    }

    private void Open(int page, int tab)
    {
        (controller.SelectedIndex, botController.SelectedIndex) = (page, tab);
        isAutoUpStop = false;
        Show();
        Flush();
    }

    private void OpenCasting()
    {
        if (LevelGate.Casting.Admits())
            controller.SelectedIndex = CastingPage;
    }
}
