/*
 * Holds the feed, maps, skills and challenge pages, of which the controller shows one at a time.
 * The buttons wired in WirePages switch through Shown, and the widgets and rows are filled in by
 * the constructor in the other half of the class. Map and skill rows are redrawn only while their
 * page is shown, whereas feed entries are collected on any page.
 */
namespace Everfray.UI;

// The four pages under the fight.
public sealed partial class UIMain
{
    private const int InfoItemMax = 10;
    private const int maxMapId = 38;
    private readonly Controller controller;
    private readonly Widget feedHint;
    private readonly UIInfoItem[] _InfoObjs;
    private readonly UIMapItem[] _MapObjs;
    private readonly UISkillItem[] _SkillObjs;
    private readonly UIHeroMapItem[] _HeroMapObjs;
    private readonly List<InfoItem> _infos = [];

    /// <summary>
    /// Shown casts between these values and the controller's index, so their order must match its
    /// pages.
    /// </summary>
    private enum Page
    {
        Feed,
        Maps,
        Skills,
        Challenge,
    }

    private Page Shown
    {
        get => (Page)controller.SelectedIndex;
        set => controller.SelectedIndex = (int)value;
    }

    private int HelpId => Shown switch { Page.Feed => 1, Page.Maps => 4, Page.Skills => 2, _ => 17 };

    public void FlushSystemInfo(List<InfoItem> infos)
    {
        if (infos.Count == 0)
            return;
        _infos.AddRange(infos);
        // The oldest entries go first: 8 held and 5 new make 13, so 3 are dropped from the front.
        _infos.RemoveRange(0, Math.Max(_infos.Count - InfoItemMax, 0));
        if (Shown != Page.Feed)
            return;

        feedHint.Visible = false;
        // Zip stops at the shorter side, so with few entries the remaining rows stay hidden.
        foreach (var (row, info) in _InfoObjs.Zip(_infos))
            row.Show(info);
    }

    public void FlushMap()
    {
        if (Shown == Page.Maps)
            Array.ForEach(_MapObjs, row => row.Flush());
    }

    public void FlushSkill()
    {
        if (Shown == Page.Skills)
            Array.ForEach(_SkillObjs, row => row.Flush());
    }

    /// <summary>
    /// Unlike its neighbours this does not look at Shown, so the tick tests the page before calling
    /// it.
    /// </summary>
    public void FlushHeroMap() => Array.ForEach(_HeroMapObjs, row => row.Flush());

    private void WirePages()
    {
        Wire(() => Shown = Page.Feed, "箭头按钮1");
        Wire(ShowMaps, "箭头按钮2");
        Wire(ShowSkills, "箭头按钮3");
        Wire(ShowChallenges, "箭头按钮4");
        Wire(() => UIHelpPanel.Instance?.OpenPanel(HelpId), "问号");
    }

    private void ShowMaps()
    {
        Shown = Page.Maps;
        // The page must be set first, because FlushMap does nothing while another page is shown.
        FlushMap();

        // The way on is the map after the current one, which may be thirty rows down.
        var list = Root.List("副本本列表");
        // Map 5 sits in row 4, so using its id as an index gives row 5, the next map. The clamp
        // keeps the last map, 38, on row 37.
        list.Reveal(list.CellAt(Math.Clamp(GameManage.Instance?.MapId ?? 0, 0, maxMapId - 1)));
    }

    private void ShowSkills()
    {
        Shown = Page.Skills;
        FlushSkill();
    }

    private void ShowChallenges()
    {
        if (!LevelGate.Challenge.Admits())
            return;
        Shown = Page.Challenge;
        FlushHeroMap();
    }
}
