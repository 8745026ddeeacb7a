namespace Everfray.UI;

/// <summary>One "name:value" line of an accessory, in two columns, with an arrow when it has just gone up.</summary>
public sealed class ShipinAttrItem(Widget obj, int index)
{
    private readonly Label att_Text = obj.Label("物品");
    private readonly Label value_Text = obj.Label("value");
    private readonly Widget upObj = obj.Child("升级提示");

    /// <summary>The accessory's line that this row shows, from 1.</summary>
    public int Line => index + 1;

    public void Show(string? str, bool isUp)
    {
        (obj.Visible, upObj.Visible) = (true, isUp);
        (att_Text.Text, value_Text.Text) = StatList.Columns(str?.TrimEnd() ?? "");
        value_Text.Color = Theme.Color(isUp ? "good" : "text");
    }

    public void UnShow() => obj.Visible = false;
}
