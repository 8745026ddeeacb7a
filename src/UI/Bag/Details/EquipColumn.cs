/*
 * Fills or blanks a column of labels and lists for a piece of equipment; UIEquipInfo keeps two,
 * for the tapped piece and for the worn one beside it. Show and UnShow are counterparts that write
 * the same labels and lists, so anything added to Show needs its blank in UnShow, or the last
 * piece's value would stay on view.
 */
namespace Everfray.UI;

/// <summary>All that the detail pop-up says about one piece.</summary>
internal sealed class EquipColumn(Widget column)
{
    private const int RollText = 243;
    private const int NothingWornText = 1401;

    private readonly UIEquipIcon uiEquipIcon = new(column.Child("装备框"));
    private readonly Label equipName_Text = column.Label("装备名称");
    private readonly Label equipPingZhi_Text = column.Label("品质");
    private readonly Label equipPart_Text = column.Label("部位");
    private readonly Label equipLv_Text = column.Label("等级");
    private readonly Label equipJob_Text = column.Label("职业");
    private readonly Label equipZhanLi_Text = column.Label("战力");
    private readonly Label equipJiPing_Text = column.Label("极品");
    private readonly StatList baseList = new(column.List("基础属性列表"));
    private readonly StatList exList = new(column.List("附加属性列表"));
    private readonly Widget noExtraLines = column.Child("no-lines");
    private readonly Controller vacancy = column.Controller("vacant");

    public void Show(EquipEntity piece, equipCfgEntity row)
    {
        int profession = UserData.Player.Role.profession;
        // Comes before the score, the roll and the lines are read, so that whatever it changes in
        // the piece shows in them.
        EquipUtil.refreshAttribute(piece);
        uiEquipIcon.Show(piece);
        equipName_Text.ShowName(row);
        equipPingZhi_Text.ShowQuality(row);
        equipPart_Text.ShowPart(row);
        equipLv_Text.ShowLevel(row);
        equipJob_Text.ShowJob(row);
        equipZhanLi_Text.Show(Texts.Line(EquipLabels.PowerText, piece.getScore(profession)), Theme.Color("accent"));
        // The colour steps up just past 20, 40, 60 and 80 percent: 40 gives quality 2, 41 gives 3,
        // and everything above 80 gives 5.
        equipJiPing_Text.Show(
            Texts.Line(RollText, $"{piece.RandomValueSum}({piece.Perfection}%)"),
            Quality.ColorOf(BandOf(piece.Perfection)));
        baseList.ShowBaseLines(piece);

        var extraLines = piece.GetExList(profession);
        exList.Show(extraLines, piece.GetExColor);
        noExtraLines.Visible = extraLines.Count == 0;
        vacancy.SelectedIndex = 0;
    }

    public void UnShow()
    {
        var faint = Theme.Color("faint");
        uiEquipIcon.UnShow();
        equipName_Text.Show(Texts.Get(NothingWornText), Theme.Color("quiet"));
        equipPingZhi_Text.Show(Texts.Line(EquipLabels.QualityText), faint);
        equipPart_Text.Text = Texts.Line(EquipLabels.PartText);
        equipLv_Text.Show(Texts.Line(EquipLabels.LevelText), faint);
        equipJob_Text.Show(Texts.Line(EquipLabels.JobText), faint);
        equipZhanLi_Text.Show(Texts.Line(EquipLabels.PowerText), faint);
        equipJiPing_Text.Show(Texts.Line(RollText), faint);
        baseList.Clear();
        exList.Clear();
        // Page 1 stands for nothing worn; Show turns back to page 0.
        vacancy.SelectedIndex = 1;
    }

    /// <summary>The quality whose colour stands for how well a piece rolled.</summary>
    private static int BandOf(int percent) => percent switch { <= 20 => 1, <= 40 => 2, <= 60 => 3, <= 80 => 4, _ => 5 };
}
