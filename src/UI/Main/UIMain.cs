/*
 * Builds the main screen once and hands each area to a helper, such as the labels, the quick slots
 * or the rows of the pages. Each frame goes to the BattleClock, which was given this screen. The
 * redraw is split into TickBeforeBuffs and TickAfterBuffs, and FlushBeforeFirstTick runs nearly
 * the same steps in one go. Rows and slots keep little of their own and read the shared user and
 * game data at each call.
 */
namespace Everfray.UI;

/// <summary>The screen with the fight on it. It stays shown under every window, and drives the fight's clock.</summary>
public sealed partial class UIMain : FullScreen<UIMain>, IMainWindow, IBattleScreen
{
    private readonly BattleClock clock;
    private readonly UIExpProgress uiExpProgres;
    private readonly FightLabels labels;
    private readonly CardTimers cards;
    private readonly DamageRanking ranking;
    private readonly QuickSlots slots;
    private readonly UIBuffIcon[] _plistObj;
    private readonly UIBuffIcon[] _elistObj;
    private readonly Widget QuestOkObj;
    private readonly Widget mailRedPoint;

    public UIMain()
        : base("main/main", UiLayer.Main)
    {
        // The clock receives a screen that is still being built, so it must not call back before
        // the constructor ends; Step is first called from OnFrame.
        clock = new BattleClock(this);
        uiExpProgres = new UIExpProgress(Root.Child("中部选择"), "进度条");
        labels = new FightLabels(Root);
        cards = new CardTimers(Root);
        ranking = new DamageRanking(Root);
        slots = new QuickSlots(Root);
        // Cell n shows buff n, so a fighter's sixth and later buffs are not drawn.
        _plistObj = Root.List("我方buff").Fill(UIBuffIcon.CellsABar, (cell, index) => new UIBuffIcon(cell, index));
        _elistObj = Root.List("敌人方buff").Fill(UIBuffIcon.CellsABar, (cell, index) => new UIBuffIcon(cell, index));
        QuestOkObj = Root.Child("任务按钮/红点显示1");
        mailRedPoint = Root.Child("信封按钮/红点显示1");
        Root.Child<Viewport>("stage").Paint = BattleStage.Draw;

        // These fields are declared with the pages. The controller has to be set before anything
        // reads or changes Shown.
        controller = Root.Controller();
        feedHint = Root.Child("feed-hint");
        _InfoObjs = Root.List("信息").Fill(InfoItemMax, (cell, _) => new UIInfoItem(cell));
        _MapObjs = Root.List("副本本列表").Fill(maxMapId, (cell, index) => new UIMapItem(cell, index));
        // The number of rows is settled here from the hero's profession, so the player's role must
        // be loaded before this screen is created.
        _SkillObjs = Root.List("技能").Fill(UISkillItem.SkillIds.Count, (cell, index) => new UISkillItem(index, cell));
        _HeroMapObjs = Root.List("英雄副本")
            .Fill(mapDBModel.Instance.HeroMaps.Count, (cell, index) => new UIHeroMapItem(cell, index));

        WirePages();
        WireMenus();
        // Provided last, when the fields that the interface methods use are all set.
        Provide<IMainWindow>(this);
        Provide<IBattleScreen>(this);
    }

    /// <summary>A map boss has been summoned, and its fight is not over yet.</summary>
    public bool IsKillBoss { get; set; }

    protected override bool StartsOpen => true;

    public void FlushMapInfo() => labels.Flush();

    public void ShowTimeLeft(int seconds) => labels.ShowTimeLeft(seconds);

    public void FlushQuest() => QuestOkObj.Visible = UserData.Player.State.QuestIsHaveFinish();

    public void FlushBuff()
    {
        foreach (var cell in _elistObj)
            cell.ShowBuffOf(GameManage.Instance?.enemyBattleRole);
        foreach (var cell in _plistObj)
            cell.ShowBuffOf(GameManage.Instance?.playerBattleRole);
    }

    public void FlushWorldBoss() => ranking.Flush();

    public void ShowWorlBossDmgPnael() => ranking.Visible = true;

    public void UnShowWorlBossDmgPnael() => ranking.Visible = false;

    /// <summary>
    /// The result tells whether there was a panel to open, so false means the award was not shown.
    /// </summary>
    public bool ShowOfflineAward(OfflineAward award)
    {
        UIOfflinePanel.Instance?.OpenPanel(award);
        return UIOfflinePanel.Instance is not null;
    }

    /// <summary>
    /// Draws the map labels, then does the work of both tick halves except for the mail dot.
    /// </summary>
    public void FlushBeforeFirstTick()
    {
        FlushMapInfo();
        TickBeforeBuffs();
        cards.Flush();
        slots.FlushBattleSlots();
    }

    /// <summary>
    /// FlushSkill and FlushMap check the shown page themselves; the challenge rows need the check
    /// made here. Buff cells come last, after the rest of this half.
    /// </summary>
    public void TickBeforeBuffs()
    {
        slots.FlushPotions();
        UIMailListPanel.Instance?.MailUpdate();
        uiExpProgres.Flush();
        FlushSkill();
        FlushQuest();
        FlushMap();
        if (Shown == Page.Challenge)
            FlushHeroMap();
        FlushBuff();
    }

    public void TickAfterBuffs()
    {
        cards.Flush();
        // This is more than drawing: a slot that is ready and set to auto is used during this
        // call, so extra calls can have effects in the fight.
        slots.FlushBattleSlots();
        mailRedPoint.Visible = ServerData.mails.Count > 0;
    }

    /// <summary>
    /// The clock advances only from here, so the fight's timing depends on this screen receiving
    /// frames.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        clock.Step();
    }

    private static void OpenCompanion()
    {
        // The gate is asked at each press, so the button works as soon as the gate admits the
        // player.
        if (LevelGate.Companion.Admits())
            UIShuiChongPanel.Instance?.OpenPanel();
    }

    private void WireMenus()
    {
        Wire(() => UIQuestPanel.Instance?.OpenPanel(), "任务按钮");
        Wire(() => UIMailListPanel.Instance?.OpenPanel(), "信封按钮");
        Wire(() => UICDKPanel.Instance?.OpenPanel(), "n43");
        Wire(() => UIFuWenPanel.Instance?.OpenPanel(), "菜单栏/n3");
        Wire(() => UIBag.Instance?.OpenPanel(), "菜单栏/n4");
        Wire(() => UIShopPanel.Instance?.OpenPanel(), "菜单栏/n5");
        Wire(() => UIPVPPanel.Instance?.OpenPanel(), "菜单栏/n6");
        Wire(OpenCompanion, "n73");
    }
}
