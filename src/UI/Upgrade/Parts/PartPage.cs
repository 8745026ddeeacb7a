/*
 * Keeps what the derived pages have in common: the part cells, the hero figure, the experience bar
 * and the heading of the selected part. A derived page calls FlushParts in its own refresh and
 * then draws its details for Enhance_SelectPart. FlushEquip2 is the short way, for one part. Both
 * go through ShowPart for the cells and end the hero's update in Dress.
 */
namespace Everfray.UI;

/// <summary>What enhancement and casting share: the hero between the ten equipment parts, one of which is selected.</summary>
public abstract class PartPage
{
    /// <summary>
    /// A profession's position here is its page in the controller, so the order must follow the
    /// pages. One that is not listed gives -1.
    /// </summary>
    private static readonly int[] ProfessionPages = [SysBasicCfg.ZhanShi, SysBasicCfg.SheShou, SysBasicCfg.FaShi];

    private readonly Dictionary<int, UIEquipIcon> equips2;
    private readonly UIEquipIcon Enhance_Select_UIEquipIcon;
    private readonly FigurePreview figure = new();
    private readonly Controller controller;
    private readonly Label partName;

    /// <param name="hero">The page's <c>part-picker</c>.</param>
    /// <param name="details">What holds its <c>part-heading</c>.</param>
    protected PartPage(Widget hero, Widget details, EquipIconType mode)
    {
        controller = hero.Controller();
        uiExpProgres_Enhance = new UIExpProgress(hero, "经验条");
        equips2 = PartCells.Bind(hero, mode);
        hero.Child<Viewport>("figure").Paint = figure.Draw;
        Enhance_Select_UIEquipIcon = new UIEquipIcon(details.Child("装备框"), EquipIconType.NoAaction);
        partName = details.Label("part-name");
    }

    /// <summary>
    /// Must be a part that has a cell: FlushParts looks it up in equips2 by key, which throws for a
    /// missing one.
    /// </summary>
    public int Enhance_SelectPart { get; set; } = (int)Const.equipPart.头盔;

    public UIExpProgress uiExpProgres_Enhance { get; }

    protected static GamePlayer Player => UserData.Player;

    /// <summary>
    /// Ignores a part without a cell. Heading and experience bar are left to FlushParts.
    /// </summary>
    public void FlushEquip2(int part)
    {
        if (!equips2.ContainsKey(part))
            return;
        ShowPart(part);
        Dress();
    }

    /// <summary>
    /// Looks in the active equipment plan, so the same part can give another piece after a change
    /// of plan. Null means that nothing is worn there.
    /// </summary>
    protected static EquipEntity? WornOn(int part) => Player.playerData.GetWornEquip(part, Player.Role.EquipPlanIndex);

    protected void FlushParts()
    {
        controller.SelectedIndex = Array.IndexOf(ProfessionPages, Player.getProf());
        uiExpProgres_Enhance.Flush();
        foreach (int part in equips2.Keys)
        {
            ShowPart(part);
            UIBag.Instance?.FlushEquip(part);
        }

        Dress();
        Show(Enhance_Select_UIEquipIcon, Enhance_SelectPart);
        // Takes the placeholder from the part's own cell, so that both icons agree when the part
        // is empty.
        Enhance_Select_UIEquipIcon.Placeholder = equips2[Enhance_SelectPart].Placeholder;
        partName.Text = GameCons.PartNameDic[Enhance_SelectPart];
    }

    private static void Show(UIEquipIcon icon, int part)
    {
        if (WornOn(part) is { } piece)
            icon.Show(piece);
        else
            icon.Show(part);
    }

    /// <summary>
    /// Writes as well as draws: a part without a worn piece gets 0 in the active plan.
    /// </summary>
    private void ShowPart(int part)
    {
        // The plan may still name a piece that is no longer owned.
        if (WornOn(part) is null)
            Player.Role.setPartEquipId(part, 0, Player.Role.EquipPlanIndex);
        Show(equips2[part], part);
        if (part == Enhance_SelectPart)
            equips2[part].Select();
    }

    /// <summary>
    /// Updates the page's figure and then the player object of the running game, if there is one,
    /// so that both follow the same equipment.
    /// </summary>
    private void Dress()
    {
        figure.ShowHero(Player.getProf(), slot => WornOn(slot.Part)?.Row?.icon);
        GameManage.Instance?.player?.FlushEquipment();
    }
}
