/*
 * Binds one layout with four pages and a bottom menu, and opens it on the page asked for. The
 * openers check a level gate where one applies, then go through Open, which sets page and tab
 * together, shows the window and redraws. While the window is open, OnFrame advances the progress
 * bars, the held rune button and the one-key gem level-up, and redraws the part pages when the
 * coins have changed.
 */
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
        uIQiangHua = UIQiangHua.Init(Root);
        uIZhuZhao = UIZhuZhao.Init(Root);
        InitBaoShi(Root);
        InitRunes(Root.Child("runes"));
        Wire(() => controller.SelectedIndex = EnhancePage, "强化按钮");
        Wire(OpenCasting, "锻造按钮");
        uITiShengBotMenu.Init(Root.Child("菜单栏"), UITiShengBotMenu.RuneTab);
        // Provided last, when the pages that callers reach through these interfaces exist.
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
        // Open redraws through Flush, which leaves the gems out, so they are drawn here.
        FlsuhBaoShi();
    }

    /// <summary>Redraws every page but the gems'.</summary>
    public void Flush()
    {
        FlushData();
        FlushPartPages();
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
        // Polled, so the lock goes as soon as the level is reached. IsOpen is used because Admits
        // would raise a toast in every frame below that level.
        castingLock.Visible = !LevelGate.Casting.IsOpen;

        // A miss takes coins and the fight earns them, with no redraw: a price's colour would tell the wrong thing.
        if (Page is EnhancePage or CastingPage && shownCoins != UserData.Player.getCoin())
            FlushPartPages();
        levelUp.Step();
        StepBaoShiAutoUp();
    }

    private void FlushPartPages()
    {
        // Noted with every redraw of these pages, so OnFrame does not draw them again until the
        // coins differ from what they show.
        shownCoins = UserData.Player.getCoin();
        uIQiangHua.FlushEnhance();
        uIZhuZhao.FlushZhuZhao();
    }

    private void Open(int page, int tab)
    {
        (controller.SelectedIndex, botController.SelectedIndex) = (page, tab);
        // A refusal from an earlier visit must not keep a held button from repeating in this one.
        isAutoUpStop = false;
        Show();
        Flush();
    }

    /// <summary>
    /// Needs no redraw of its own: Flush draws both part pages whichever one shows, and OnFrame
    /// catches coins that have changed since.
    /// </summary>
    private void OpenCasting()
    {
        if (LevelGate.Casting.Admits())
            controller.SelectedIndex = CastingPage;
    }
}
