namespace Everfray.UI;

/// <summary>
/// A window that exists once in its scene. Its constructor binds the layout's children and wires the buttons; it then
/// stays hidden, getting no frames and no clicks, until it is opened.
/// </summary>
public abstract class Window<T>(string layout, UiLayer layer) : Singleton<T> where T : Window<T>
{
    private readonly UiPanel panel = new(layout, (int)layer);

    public Widget Root => panel.Root;

    public bool isOpen => IsRunning;

    protected virtual bool StartsOpen => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.SetActive(StartsOpen && IsInstance);
        Owner.Add(panel);
    }

    protected void Show()
    {
        Owner.SetActive(true);
        panel.BringToFront();
    }

    protected void Hide() => Owner.SetActive(false);

    /// <summary>Runs <paramref name="action"/> when any of the named children is clicked.</summary>
    protected void Wire(Action action, params ReadOnlySpan<string> children)
    {
        foreach (string child in children)
            Root.Child(child).Clicked += action;
    }
}
