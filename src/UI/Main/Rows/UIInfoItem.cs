namespace Everfray.UI;

/// <summary>One line of the feed of loot and gains.</summary>
internal sealed class UIInfoItem
{
    private readonly Widget obj;
    private readonly Label infoType_Text;
    private readonly Label infoConten_Text;

    public UIInfoItem(Widget obj)
    {
        this.obj = obj;
        infoType_Text = obj.Label("战力");
        infoConten_Text = obj.Label("内容");
        UnShow();
    }

    public void Show(InfoItem info) =>
        (obj.Visible, infoType_Text.Text, infoConten_Text.Text) = (true, info.InfoType, info.InfoContent);

    public void UnShow() => obj.Visible = false;
}
