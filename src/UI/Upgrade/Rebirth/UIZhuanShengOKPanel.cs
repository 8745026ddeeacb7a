namespace Everfray.UI;

/// <summary>Asks before the hero gives up the levels above 100.</summary>
public sealed class UIZhuanShengOKPanel : Popup<UIZhuanShengOKPanel>
{
    public UIZhuanShengOKPanel()
        : base("upgrade/rebirth-confirm", UiLayer.UpperPopup)
    {
        Wire(OnClickOk, "确认按钮");
        Wire(ClosePanelByMySelf, "取消按钮");
    }

    public void OpenPanel() => ShowOverDimmer();

    public void OnClickOk()
    {
        NetworkDispatcher.Instance?.SubmitZhuanSheng();
        ClosePanel();
    }
}
