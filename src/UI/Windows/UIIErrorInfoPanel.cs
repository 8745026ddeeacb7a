namespace Everfray.UI;

/// <summary>The fatal pop-up: says what went wrong, and its one button quits.</summary>
public sealed class UIIErrorInfoPanel : Window<UIIErrorInfoPanel>, IErrorInfoWindow
{
    private readonly Label mess;

    public UIIErrorInfoPanel()
        : base("common/fatal", UiLayer.Fatal)
    {
        mess = Root.Label("描述");
        Wire(ClosePanel, "退出按钮");
        Provide<IErrorInfoWindow>(this);
    }

    public void OpenPanel(string message)
    {
        mess.Text = message;
        Show();
    }

    public void ClosePanel() => Device.Quit();
}
