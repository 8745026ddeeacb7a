/*
 * Shows the outcome of a world-boss fight and leads on to the full ranking. OpenPanel takes the
 * rank, damage, rewards and ranking as arguments, but reads the boss's map and remaining HP from
 * GameManage. It keeps the ranking data in fields, since the details button needs them only later,
 * when MorePanel passes them to UIWorldBossRankPanel.
 */
namespace Everfray.UI;

/// <summary>How a world-boss fight went, and what it paid.</summary>
public sealed class UIWorldBossResultPanel : Popup<UIWorldBossResultPanel>, IWorldBossResultWindow
{
    private const int RankText = 207;
    private const int TotalDamageText = 569;
    private const int FallenText = 572;
    private const int HpLeftText = 573;

    private readonly FigurePreview boss = new();
    private readonly Label title_Text;
    private readonly Label desc_Text;
    private readonly Label myRank_Text;
    private readonly Label myDmg_Text;
    private readonly RewardStrip rewards;
    private readonly Widget emptyNote;
    private List<SyncData> syncDatas = [];
    private int myRank;
    private long myDamg;

    public UIWorldBossResultPanel()
        : base("modes/world-boss-result")
    {
        title_Text = Root.Label("胜利");
        desc_Text = Root.Label("描述");
        myRank_Text = Root.Label("排名");
        myDmg_Text = Root.Label("总伤害");
        // Two cells are bound, so a third reward would not appear.
        rewards = new RewardStrip(Root, ("物件1", "奖品数量数量"), ("物件2", "奖品数量数量2"));
        emptyNote = Root.Child("empty");
        Root.Child<Viewport>("boss").Paint = boss.Draw;
        Wire(ClosePanel, "继续按钮");
        Wire(MorePanel, "详情按钮");
        Provide<IWorldBossResultWindow>(this);
    }

    public void OpenPanel(int rank, long dmg, Dictionary<int, int> killRewards, List<SyncData> datas)
    {
        // If GameManage is missing or the map is unknown, the title and the boss icon fall back to
        // empty text.
        var map = mapDBModel.Instance.Get(GameManage.Instance?.WorldBossMapId ?? 0);
        long hpLeft = GameManage.Instance?.WorldBossHp ?? 0;
        (myRank, myDamg, syncDatas) = (rank, dmg, datas);

        title_Text.Text = map?.GetMapName() ?? "";
        boss.ShowMonster(MonsterCfgDBModel.Instance.Get(map?.bossId ?? 0)?.icon ?? "");
        // Zero HP or less counts as fallen, and so does a missing GameManage, which gives 0 above.
        desc_Text.Text = hpLeft <= 0 ? Texts.Get(FallenText) : Texts.Format(HpLeftText, GameUtil.NumberToString(hpLeft));
        myRank_Text.Text = Texts.Line(RankText, rank);
        myDmg_Text.Text = Texts.Line(TotalDamageText, GameUtil.NumberToString(dmg));
        rewards.Show(killRewards);
        // The strip accepts null but this line does not, so callers pass an empty dictionary when
        // nothing was paid.
        emptyNote.Visible = killRewards.Count == 0;
        ShowOverDimmer();
    }

    private void MorePanel() => UIWorldBossRankPanel.Instance?.OpenPanel(myRank, myDamg, syncDatas);
}
