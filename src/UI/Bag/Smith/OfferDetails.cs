/*
 * Shows one offer in the detail area of the blacksmith's page, or blanks its icon, labels and
 * lists when the offer or its row is null. Show refreshes the offer's attributes, fills in the
 * icon, the requirements and the base lines, and ends with the hidden extra lines. It keeps
 * widgets but no offer, so the page has to call Show again after a change.
 */
namespace Everfray.UI;

/// <summary>The inspected offer of the blacksmith. Its extra lines are a surprise until it is forged.</summary>
internal sealed class OfferDetails(Widget page)
{
    private const string HiddenLine = "???";

    private readonly UIEquipIcon TieJiangPu_Select_Icon = new(page.Child("装备"), EquipIconType.TieJiangPu);
    private readonly Label TieJiangPuPart_Text = page.Label("类型");
    private readonly Label TieJiangPuJob_Text = page.Label("职业");
    private readonly Label TieJiangPuLv_Text = page.Label("等级");
    private readonly Label TieJiangPuPingZi_Text = page.Label("品质");
    private readonly StatList TieJiangPu_Base_List = new(page.List("当前属性列表"));
    private readonly StatList TieJiangPu_Ext_List = new(page.List("锻造属性列表"));
    private readonly Widget noExtraLines = page.Child("no-lines");

    public void Show(EquipEntity? offer)
    {
        if (offer?.Row is not { } row)
        {
            UnShow();
            return;
        }

        // Comes before the drawing, which reads the offer's lines.
        EquipUtil.refreshAttribute(offer);
        TieJiangPu_Select_Icon.Show(offer);
        TieJiangPuPingZi_Text.ShowQuality(row);
        TieJiangPuPart_Text.ShowPart(row);
        TieJiangPuLv_Text.ShowLevel(row);
        TieJiangPuJob_Text.ShowJob(row);
        TieJiangPu_Base_List.ShowBaseLines(offer);

        // Only the number of real lines is passed on: three lines become three times ???, and none
        // brings up the note.
        var extraLines = offer.GetExList(UserData.Player.Role.profession).ConvertAll(_ => HiddenLine);
        TieJiangPu_Ext_List.Show(extraLines);
        noExtraLines.Visible = extraLines.Count == 0;
    }

    private void UnShow()
    {
        TieJiangPu_Select_Icon.UnShow();
        TieJiangPuPingZi_Text.Text = TieJiangPuPart_Text.Text = TieJiangPuLv_Text.Text = TieJiangPuJob_Text.Text = "";
        TieJiangPu_Base_List.Clear();
        TieJiangPu_Ext_List.Clear();
    }
}
