/*
 * Keeps ten rows and points them at one of three lists held in ServerData. Selecting a tab only
 * redraws from those lists and sends no request, while OnFrame asks the server for all three
 * whenever the poll timer is due. The selected Tab decides the list, the page and whether floors
 * are shown.
 */
namespace Everfray.UI;

/// <summary>The best ten by power, in the arena and in the tower. Every ranking ends with the player's own entry.</summary>
public sealed class UIRankListPanel : ModeScreen<UIRankListPanel>, IRankListWindow
{
    private const int MyRankText = 223;
    private const int Rows = 10;

    private readonly PollTimer poll = new(TimeSpan.FromMinutes(5));
    private readonly UIRankItem[] _listObj;
    private readonly Controller controller;
    private readonly Label myrank_Text;
    private Tab index;

    public UIRankListPanel()
        : base("modes/rankings", ModeTab.Rankings, UIPVPPanel.HelpPage)
    {
        _listObj = Root.List("战力排行列表").Fill(Rows, (obj, position) => new UIRankItem(position, obj));
        controller = Root.Controller();
        myrank_Text = Root.Label("次数");
        Wire(() => Select(Tab.Power), "竞技按钮");
        Wire(() => Select(Tab.Arena), "全区竞技按钮");
        Wire(() => Select(Tab.Tower), "全区竞技按钮2");
        Provide<IRankListWindow>(this);
    }

    /// <summary>
    /// The values are used as page numbers, so their order must match the pages of the controller.
    /// Power is 0 and therefore the tab shown first.
    /// </summary>
    private enum Tab
    {
        Power,
        Arena,
        Tower,
    }

    public void OpenPanel()
    {
        Show();
        Flush();
    }

    public void Flush()
    {
        var ranking = index switch
        {
            Tab.Power => ServerData.RankList,
            Tab.Arena => ServerData.PVPList,
            _ => ServerData.PaTaList,
        };
        controller.SelectedIndex = (int)index;
        foreach (var row in _listObj)
            row.Flush(ranking, withFloor: index == Tab.Tower);
        // The own entry is taken from the end of the list and its rank counts from 0, so a rank of
        // 4 is shown as 5. An empty list clears the text.
        myrank_Text.Text = ranking is [.., var own] ? Texts.Line(MyRankText, own.rank + 1) : "";
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var now = GameClock.CurDateTime();
        if (!poll.IsDue(now))
            return;
        NetworkDispatcher.Instance?.GetRankList();
        NetworkDispatcher.Instance?.GetPVPList();
        NetworkDispatcher.Instance?.GetPaTaRanKList();
        // Restarting after the requests keeps them from going out again on every frame.
        poll.Restart(now);
    }

    private void Select(Tab tab)
    {
        index = tab;
        Flush();
    }
}
