namespace Everfray.UI;

/// <summary>The dark sheet behind a layer of pop-ups.</summary>
public interface IDimmer
{
    void OpenPanel();

    void ClosePanel();

    /// <summary>What a tap on the dimmer does: hides it and every pop-up that has registered.</summary>
    void CloseAllTianChuanPanel();

    void Register(Action closePopup);
}

/// <summary>Create the dimmers before the pop-ups of their scene, which register as they are created.</summary>
public abstract class Dimmer<T> : Window<T>, IDimmer where T : Dimmer<T>
{
    private Action? closePopups;

    private protected Dimmer(UiLayer layer)
        : base("common/dimmer", layer) => Root.Clicked += CloseAllTianChuanPanel;

    public void OpenPanel() => Show();

    public void ClosePanel() => Hide();

    public void CloseAllTianChuanPanel()
    {
        Hide();
        closePopups?.Invoke();
    }

    public void Register(Action closePopup) => closePopups += closePopup;
}

public sealed class UITanChuangPanel() : Dimmer<UITanChuangPanel>(UiLayer.Dimmer);

public sealed class UITanChuangPanel2() : Dimmer<UITanChuangPanel2>(UiLayer.UpperDimmer);
