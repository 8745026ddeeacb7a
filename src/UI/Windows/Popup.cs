namespace Everfray.UI;

/// <summary>A window over one of the two dimmers. The close button of its frame is wired here.</summary>
public abstract class Popup<T> : Window<T> where T : Popup<T>
{
    private readonly UiLayer layer;

    protected Popup(string layout, UiLayer layer = UiLayer.Popup)
        : base(layout, layer)
    {
        this.layer = layer;
        Root.FindChild("差")?.Clicked += ClosePanel;
    }

    protected IDimmer? Dimmer => layer == UiLayer.UpperPopup ? UITanChuangPanel2.Instance : UITanChuangPanel.Instance;

    /// <summary>False for the few pop-ups that only their own buttons close.</summary>
    protected virtual bool ClosesWithDimmer => true;

    /// <summary>Hides the pop-up and its dimmer.</summary>
    public virtual void ClosePanel()
    {
        ClosePanelByBlank();
        Dimmer?.ClosePanel();
    }

    /// <summary>Hides the pop-up alone, as a tap on the dimmer does.</summary>
    public virtual void ClosePanelByBlank() => Hide();

    public void ClosePanelByMySelf() => ClosePanel();

    public void ClosePanelByOther() => ClosePanelByBlank();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ClosesWithDimmer)
            Dimmer?.Register(ClosePanelByBlank);
    }

    protected void ShowOverDimmer()
    {
        Show();
        Dimmer?.OpenPanel();
    }
}
