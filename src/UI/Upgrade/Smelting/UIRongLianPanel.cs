/*
 * Keeps the choice of pieces to smelt and sends it off. FlushData rebuilds EquipEntitys from the
 * player's equipment and cuts SelectEquipEntitys down to what is still listed; clicks then add or
 * remove pieces, and each change ends in a redraw. Opening the screen and switching the profession
 * filter both start with an empty choice. The smelt button either submits at once or, if stones
 * would be lost, opens a pop-up with their number instead.
 */
namespace Everfray.UI;

/// <summary>The furnace, which turns up to ten spare pieces at a time into materials.</summary>
public sealed partial class UIRongLianPanel : FullScreen<UIRongLianPanel>, IRongLianWindow
{
    private const int HelpPage = 14;
    private const int ChoiceFullText = 416;

    private readonly UITiShengBotMenu menu = new();
    private readonly Controller notJobController;
    /// <summary>
    /// Both ways of adding stop at SmeltRules.MaxPieces, which is also the number of furnace cells,
    /// so each chosen piece has a cell to be drawn in.
    /// </summary>
    private readonly List<EquipEntity> SelectEquipEntitys = [];
    private List<EquipEntity> EquipEntitys = [];

    public UIRongLianPanel()
        : base("upgrade/smelt")
    {
        Select_Cell = Cells("装备列表", SmeltRules.MaxPieces, EquipIconType.RongLianSelect);
        GetItem_Cell = Cells("获得装备列表", PreviewCells, EquipIconType.RongLianGetItem);
        Equips_Cell = new(Root.List("道具框"), (cell, _) => new UIEquipIcon(cell, EquipIconType.RongLianBag));
        Count_Text = Root.Label("chosen-count");
        emptyNote = Root.Child("empty-grid");
        upBtn = Root.Button("添加按钮");
        smeltBtn = Root.Button("熔炼按钮");
        notJobController = Root.Child("非本职业").Controller();

        upBtn.Clicked += OnClickAdd;
        smeltBtn.Clicked += OnClickAddRongLian;
        Wire(notJobClick, "非本职业");
        Wire(() => UIHelpPanel.Instance?.OpenPanel(HelpPage), "问号");
        menu.Init(Root.Child("菜单栏"), UITiShengBotMenu.SmeltTab);
        Provide<IRongLianWindow>(this);

        UIEquipIcon[] Cells(string list, int count, EquipIconType mode) =>
            Root.List(list).Fill(count, (cell, _) => new UIEquipIcon(cell, mode));
    }

    /// <summary>
    /// While this is on, FlushData leaves out the pieces that pass checkProfession for the hero's
    /// own profession.
    /// </summary>
    private bool isnotJob => notJobController.SelectedIndex != 0;

    private int XiLianShiCountLost => SelectEquipEntitys.Sum(SmeltRules.StonesLost);

    public void OpenPanel()
    {
        menu.botController.SelectedIndex = UITiShengBotMenu.SmeltTab;
        Show();
        StartOver();
    }

    public void Flush() => FlushData();

    public void FlushData()
    {
        var player = UserData.Player;
        // CanSmelt runs first, so Row is read only for pieces that pass it, and only while the
        // filter is on.
        EquipEntitys = player.playerData.equipEntities.FindAll(piece =>
            SmeltRules.CanSmelt(piece, player) && !(isnotJob && piece.Row!.checkProfession(player.getProf())));

        // A piece can be picked again while the request that smelts it is still under way.
        SelectEquipEntitys.RemoveAll(piece => !EquipEntitys.Contains(piece));
        FlushChoice();
    }

    /// <summary>Puts a piece into the furnace, or takes it out again.</summary>
    public void SelectEquip(EquipEntity equip)
    {
        if (SelectEquipEntitys.Contains(equip))
        {
            UnSelectEquip(equip);
        }
        else if (SelectEquipEntitys.Count >= SmeltRules.MaxPieces)
        {
            MessageExtension.DisplayMessage(Texts.Format(ChoiceFullText, SmeltRules.MaxPieces));
        }
        else
        {
            SelectEquipEntitys.Add(equip);
            FlushChoice();
        }
    }

    /// <summary>
    /// Redraws even when the piece was not in the choice.
    /// </summary>
    public void UnSelectEquip(EquipEntity? equip)
    {
        SelectEquipEntitys.RemoveAll(piece => piece == equip);
        FlushChoice();
    }

    public void OnClickAdd()
    {
        int room = SmeltRules.MaxPieces - SelectEquipEntitys.Count;
        // Earlier choices stay, and the free places are filled in list order. With 4 of 10 chosen,
        // room is 6; with all 10 chosen it is 0 and nothing is added. Except keeps a chosen piece
        // from going in twice.
        SelectEquipEntitys.AddRange([.. EquipEntitys.Except(SelectEquipEntitys).Take(room)]);
        FlushChoice();
    }

    public void notJobClick()
    {
        notJobController.SelectedIndex = isnotJob ? 0 : 1;
        // The choice is dropped as a whole, including pieces that the changed filter would still
        // list.
        StartOver();
    }

    public void OnClickAddRongLian()
    {
        // A loss above 0 sends nothing from here; the pop-up gets the number of stones instead.
        if (XiLianShiCountLost > 0)
            UITanChuang1Panel.Instance?.OpenPanelRongLian(XiLianShiCountLost);
        else
            SubmitRongLian();
    }

    public void SubmitRongLian()
    {
        // This method is public and can be called without the button, whose disabled state
        // therefore does not rule out an empty choice.
        if (SelectEquipEntitys.Count == 0)
            return;
        // The call receives this very list, not a copy, so clearing it any earlier would hand over
        // an empty choice.
        NetworkDispatcher.Instance?.SubmitRongLian(SelectEquipEntitys);
        SelectEquipEntitys.Clear();

        // Without a connection no reply will come to redraw the cells.
        FlushChoice();
    }

    private void StartOver()
    {
        // Clearing comes before FlushData, so the redraw there already shows the empty choice
        // along with the new list.
        SelectEquipEntitys.Clear();
        FlushData();
        Equips_Cell.ScrollToTop();
    }
}
