/*
 * Draws the equipment plan that EquipPlan_Show_Index names, and has the fighter on the stage dress
 * again when gear or plans may have changed. The shown plan and the active plan are kept apart, so
 * the player can look through one while fighting in another. EquipPlanChange redraws the whole
 * page, the Flush methods redraw single areas, and refreshAttribute keeps level, power and
 * experience current in between.
 */
namespace Everfray.UI;

/// <summary>The hero as one of the three equipment plans dresses it: the worn pieces, the figure and the attributes.</summary>
internal sealed class CharacterPage
{
    private const int ProfileText = 45;
    private const int StatsText = 56;
    private const int LevelText = 58;

    private readonly Dictionary<int, UIEquipIcon> equips;
    private readonly EquipPlanItem[] planTabs;
    private readonly FigurePreview figure = new();
    private readonly UIExpProgress uiExpProgres_Bag;
    private readonly Label Enhance_Job_Text;
    private readonly Label Enhance_Lv_Text;
    private readonly Label Enhance_Power_Text;
    private readonly StatList Enhance_Att_List;
    /// <summary>
    /// The level and fight value at the last FlushPlayerInfo. refreshAttribute compares them with
    /// the present ones, so that the attribute list is not rebuilt in frames where neither has
    /// moved.
    /// </summary>
    private (int Level, long Power) shown;

    public CharacterPage(Widget page)
    {
        EquipPlan_Index = EquipPlan_Show_Index = UserData.Player.Role.EquipPlanIndex;
        equips = PartCells.Bind(page, EquipIconType.Equiped);
        planTabs = page.List("装备切换").Fill(RoleEntity.PlanCount, (cell, index) => new EquipPlanItem(cell, index));
        uiExpProgres_Bag = new UIExpProgress(page, "经验条");
        Enhance_Job_Text = page.Label("职业");
        Enhance_Lv_Text = page.Label("等级");
        Enhance_Power_Text = page.Label("战力");
        Enhance_Att_List = new StatList(page.List("战斗信息列表"));

        page.Label("基础信息").Text = Texts.Line(ProfileText);
        page.Label("战斗信息").Text = Texts.Line(StatsText);
        page.Child<Viewport>("figure").Paint = figure.Draw;
        page.Child("n29").Clicked += () => UITitleSelectPanel.Instance?.OpenPanel();
    }

    /// <summary>
    /// The plan that the tabs mark as active. Setting it draws nothing; FlushEquipPlan must follow.
    /// </summary>
    public int EquipPlan_Index { get; set; }

    public int EquipPlan_Show_Index { get; private set; }

    public void EquipPlanChange(int showIndex)
    {
        // Comes first, because the parts, the figure, the tabs and the power below all read the
        // shown plan from this property.
        EquipPlan_Show_Index = showIndex;
        foreach (int part in equips.Keys)
            ShowPart(part);
        DressFigure();
        FlushEquipPlan();
        FlushPlayerInfo();
        uiExpProgres_Bag.Flush();
    }

    /// <summary>
    /// Redraws one part after its piece has changed, and ignores a part that has no cell here. The
    /// attributes are not redrawn; refreshAttribute does that once the level or fight value
    /// differs.
    /// </summary>
    public void FlushEquip(int part)
    {
        if (!equips.ContainsKey(part))
            return;
        ShowPart(part);
        DressFigure();
        DressFighter();
    }

    public void FlushEquipPlan()
    {
        foreach (var tab in planTabs)
            tab.Show(EquipPlan_Index, EquipPlan_Show_Index);
        DressFighter();
    }

    public void FlushPlayerInfo()
    {
        var player = UserData.Player;
        // The hero's own fight value is kept for the comparison, while the power label below is
        // worked out for the shown plan.
        shown = (player.getLevel(), player.getFightValue());
        Enhance_Att_List.Show(player.Role.GetPlanAttribute(EquipPlan_Show_Index).GetShowList(player.getProf()));
        Enhance_Job_Text.Text = Texts.Line(EquipLabels.JobText, player.Role.GetJobName());
        Enhance_Lv_Text.Text = Texts.Line(LevelText, player.getLevel());
        Enhance_Power_Text.Text =
            Texts.Line(EquipLabels.PowerText, GameUtil.NumberToString(player.calcFightValue(EquipPlan_Show_Index)));
    }

    /// <summary>Runs in every frame, as the fight behind the window goes on raising the hero.</summary>
    public void refreshAttribute()
    {
        uiExpProgres_Bag.Flush();
        if (shown != (UserData.Player.getLevel(), UserData.Player.getFightValue()))
            FlushPlayerInfo();
    }

    private EquipEntity? WornOn(int part) => UserData.Player.playerData.GetWornEquip(part, EquipPlan_Show_Index);

    /// <summary>
    /// Drawing can also write to the role: when no piece is found for the part, the shown plan's
    /// entry is set to 0 before the cell is emptied.
    /// </summary>
    private void ShowPart(int part)
    {
        if (WornOn(part) is { } piece)
        {
            equips[part].Show(piece);
            return;
        }

        // The plan may still name a piece that is no longer owned.
        UserData.Player.Role.setPartEquipId(part, 0, EquipPlan_Show_Index);
        equips[part].UnShow();
    }

    private void DressFigure() => figure.ShowHero(UserData.Player.getProf(), slot => WornOn(slot.Part)?.Row?.icon);

    /// <summary>The hero on the stage wears the active plan, whichever is shown here.</summary>
    private static void DressFighter() => GameManage.Instance?.player?.FlushEquipment();
}
