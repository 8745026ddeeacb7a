/*
 * Looks up a help row by id, writes its title and text into the pop-up and shows it; both buttons
 * close it.
 */
namespace Everfray.UI;

/// <summary>One page of the help table.</summary>
public sealed class UIHelpPanel : Popup<UIHelpPanel>
{
    private readonly Label title;
    private readonly Label content;
    private readonly ScrollView page;

    public UIHelpPanel()
        : base("common/help")
    {
        title = Root.Label("帮助弹窗");
        content = Root.Label("n53");
        page = Root.Child<ScrollView>("page");
        Wire(ClosePanel, "确定按钮", "取消按钮");
    }

    public void OpenPanel(int id)
    {
        // An unknown id changes nothing and opens nothing.
        if (helpCfgDBModel.Instance.Get(id) is not { } row)
            return;
        title.Text = row.GetTitle();
        content.Text = row.GetContent();
        // Starts at the top, even if the last page was scrolled down.
        page.Position = 0;
        ShowOverDimmer();
    }
}
