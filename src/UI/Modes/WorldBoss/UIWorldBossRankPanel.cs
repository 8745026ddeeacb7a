/*
 * Shows a ranking handed over by its caller, either a boss row or the result pop-up, and requests
 * nothing itself. OpenPanel refills the reusable rows, scrolls back to the top and writes the
 * player's own line from the separate arguments.
 */
namespace Everfray.UI;

/// <summary>Who has dealt a world boss how much damage.</summary>
public sealed class UIWorldBossRankPanel : Popup<UIWorldBossRankPanel>
{
    private readonly CellList<UIWorlBossRankItem> icons_List;
    private readonly Label myRank_Text;
    private readonly Label myDmg_Text;
    private readonly Label myName_Text;
    private readonly Widget emptyNote;

    public UIWorldBossRankPanel()
        : base("modes/world-boss-ranking")
    {
        icons_List = new(Root.List("伤害排名列表"), (obj, index) => new UIWorlBossRankItem(obj, index));
        myRank_Text = Root.Label("own/我当前排名");
        myDmg_Text = Root.Label("own/伤害");
        myName_Text = Root.Label("own/玩家名称");
        emptyNote = Root.Child("empty");
    }

    /// <summary>
    /// The list must not be null, though it may be empty. A boss row passes rank 0 when the player
    /// is not in it, and that 0 is shown as it is.
    /// </summary>
    public void OpenPanel(int myRank, long myDmg, List<SyncData> datas)
    {
        ShowOverDimmer();
        icons_List.Show(datas, (row, entry) => row.Show(entry));
        icons_List.ScrollToTop();
        emptyNote.Visible = datas.Count == 0;
        myName_Text.Text = UserData.Player.Role.name;
        myRank_Text.Text = $"{myRank}";
        myDmg_Text.Text = GameUtil.NumberToString(myDmg);
    }
}
