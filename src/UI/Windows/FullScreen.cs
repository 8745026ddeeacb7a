namespace Everfray.UI;

/// <summary>A window that fills the canvas under the top bar, which it keeps up to date while it is open.</summary>
public abstract class FullScreen<T> : Window<T> where T : FullScreen<T>
{
    protected FullScreen(string layout, UiLayer layer = UiLayer.FullScreen)
        : base(layout, layer) => uiTop = new UITop(Root.Child("页首"));

    protected UITop uiTop { get; }

    public virtual void ClosePanel() => Hide();

    protected override void OnEnable() => uiTop.Flush();

    protected override void OnFrame() => uiTop.Flush();
}
