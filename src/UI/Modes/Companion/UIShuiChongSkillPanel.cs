/*
 * Shows the skill levels of the companions beside the costs of raising and resetting them. Holding
 * the upgrade button sends requests through HoldRepeat, which OnFrame drives, and Flush brings
 * levels, costs and button states up to date. The isAutoUpStop flag belongs to that repeat: a new
 * touch on the button clears it and a reset sets it. Levels and points are not changed here, only
 * read from the player's data.
 */
namespace Everfray.UI;

/// <summary>Buys companion skill points, each going to a skill of the server's choice, or takes them all back.</summary>
public sealed class UIShuiChongSkillPanel : FullScreen<UIShuiChongSkillPanel>, IShuiChongSkillWindow
{
    private const int NoSkill = -1;
    private const int HelpTopic = 21;
    private const int HoldMilliseconds = 500;
    private const int MaxLevelText = 194;
    private const int PointsText = 631;

    private readonly Label skillCount_Text;
    private readonly Label restCount_Text;
    private readonly Label cost1Count_Text;
    private readonly Label cost2Count_Text;
    private readonly Widget upBtn;
    private readonly Widget resetBtn;
    private readonly CellList<UISuiChongSkillUpItem>[] _skillLists;
    private readonly HoldRepeat hold;

    public UIShuiChongSkillPanel()
        : base("modes/companion-skills")
    {
        UIShuiChongBotMenuPanle.Init(Root.Child("随从底栏"), UIShuiChongBotMenuPanle.SkillPage);
        skillCount_Text = Root.Label("n21");
        restCount_Text = BindCost("道具icon2", "消耗数量2", SysBasicCfg.随从技能重置道具);
        cost1Count_Text = BindCost("道具icon", "消耗数量", SysBasicCfg.随从技能升级道具1);
        cost2Count_Text = BindCost("道具icon3", "消耗数量3", SysBasicCfg.随从技能升级道具2);
        _skillLists = [BindSkills("技能列表1"), BindSkills("技能列表2"), BindSkills("技能列表3")];
        upBtn = Root.Child("升级按钮");
        resetBtn = Root.Child("重置按钮");
        hold = new HoldRepeat(upBtn, HoldMilliseconds, () => NetworkDispatcher.Instance?.ShuiChongSkillUp());
        // Without this, the stop left behind by a reset would still be set when the player next
        // holds the button.
        upBtn.TouchBegan += () => isAutoUpStop = false;
        resetBtn.Clicked += Reset;
        Wire(() => UIHelpPanel.Instance?.OpenPanel(HelpTopic), "问号");
        Provide<IShuiChongSkillWindow>(this);
    }

    public bool isAutoUpStop
    {
        get => hold.isAutoUpStop;
        set => hold.isAutoUpStop = value;
    }

    public void OpenPanel()
    {
        // No skill has just risen when the window opens, so an id that should match none keeps the
        // arrows hidden.
        Flush(NoSkill);
        Show();
    }

    /// <summary>
    /// Takes the id of the skill that has just risen, whose cell then shows the arrow.
    /// </summary>
    public void Flush(int upSkillId)
    {
        var companions = UserData.Player.playerData.shuiChongEntity;
        int points = companions.PointsSpent;
        skillCount_Text.Text = Texts.Format(PointsText, points);
        // ShowCost stands before the points test because it also writes the label; the other way
        // round, && would skip it at zero points and leave an old amount on show. With no points
        // spent there is nothing to take back, so the button is off.
        resetBtn.Enabled = ShowCost(restCount_Text, SysBasicCfg.随从技能重置道具, SysBasicCfg.随从技能重置道具数量) && points != 0;
        upBtn.Enabled = ShowUpgradeCost(companions.NextPointCost);
        // The list's position is the companion's index, so the three lists must stay in companion
        // order.
        foreach (var (companion, list) in _skillLists.Index())
            list.Show(CompanionSkill.Of(companion), (cell, skill) => cell.Flush(skill, upSkillId));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The repeat moves on only through this call, once a frame.
        hold.Step();
    }

    /// <returns>Whether the player can pay.</returns>
    private static bool ShowCost(Label label, int itemId, ulong need)
    {
        ulong owned = UserData.Player.playerData.GetItemCount(itemId);
        label.ShowCost($"{GameUtil.NumberToString(owned)}/{GameUtil.NumberToString(need)}", owned >= need);
        return owned >= need;
    }

    private bool ShowUpgradeCost(ScskilllevelupEntity? next)
    {
        // No next cost means that the last point has been bought. The labels are drawn as met, so
        // the text does not look like a shortage, yet the result is false and the button goes off.
        if (next is null)
        {
            cost1Count_Text.ShowCost(Texts.Get(MaxLevelText), isMet: true);
            cost2Count_Text.ShowCost(Texts.Get(MaxLevelText), isMet: true);
            return false;
        }

        // Both results are stored before they are combined. Joining the calls with && would leave
        // the second label unwritten whenever the coins fall short.
        bool hasCoins = ShowCost(cost1Count_Text, SysBasicCfg.随从技能升级道具1, (ulong)next.needmoney);
        bool hasItems = ShowCost(cost2Count_Text, SysBasicCfg.随从技能升级道具2, (ulong)next.needitem);
        return hasCoins && hasItems;
    }

    private Label BindCost(string icon, string amount, int itemId)
    {
        Root.Picture($"{icon}/物品").ShowItem(itemId);
        return Root.Label(amount);
    }

    private CellList<UISuiChongSkillUpItem> BindSkills(string list) =>
        new(Root.List(list), (obj, _) => new UISuiChongSkillUpItem(obj));

    private void Reset()
    {
        // The repeat is stopped before the request goes out, so a held upgrade button does not go
        // on buying points after the reset.
        isAutoUpStop = true;
        NetworkDispatcher.Instance?.ShuiChongSkillReset();
    }
}
