/*
 * Draws one feed entry in one list row, which stays hidden until Show is called. Whether ItemId
 * leads to an item decides the look: a found item gives its picture and quality colour, otherwise
 * the row gets the coin picture and quiet text with the amounts picked out.
 */
using System.Text.RegularExpressions;

namespace Everfray.UI;

/// <summary>One line of the feed of loot and gains.</summary>
internal sealed partial class UIInfoItem
{
    private readonly Widget obj;
    private readonly Label infoType_Text;
    private readonly Label infoConten_Text;
    private readonly Picture icon;

    public UIInfoItem(Widget obj)
    {
        this.obj = obj;
        infoType_Text = obj.Label("战力");
        infoConten_Text = obj.Label("内容");
        icon = obj.Picture("icon");
        UnShow();
    }

    public void Show(InfoItem info)
    {
        var goods = Goods.Find(info.ItemId);
        (obj.Visible, infoType_Text.Text, icon.Url) = (true, info.InfoType, goods?.Picture ?? SysBasicCfg.GetCoinUrl());
        if (goods is null)
            infoConten_Text.Show(StressAmounts(info.InfoContent), Theme.Color("quiet"));
        else
            infoConten_Text.Show(info.InfoContent, Quality.ColorOf(goods.Quality));
    }

    public void UnShow() => obj.Visible = false;

    /// <summary>
    /// $0 is the whole match, so "X25" is coloured with its X.
    /// </summary>
    private static string StressAmounts(string line) => Amount().Replace(line, RichText.Colored("$0", Theme.Color("accent")));

    [GeneratedRegex(@"X\d+")]
    private static partial Regex Amount();
}
