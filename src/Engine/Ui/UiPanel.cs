namespace Everfray.Engine;

/// <summary>
/// Shows a layout while its scene object is active. Higher layers lie on top; within a layer, the panel shown last does.
/// </summary>
public sealed class UiPanel : Component
{
    public UiPanel(string layout, int layer = 0)
        : this(Layouts.Build(layout), layer)
    {
    }

    public UiPanel(Widget root, int layer = 0)
    {
        Root = root;
        Layer = layer;
        root.Panel = this;
    }

    public Widget Root { get; }

    public int Layer { get; }

    /// <summary>Its root has an opaque skin, so the panels beneath need no drawing.</summary>
    internal bool CoversCanvas => Root is { IsPresent: true, Alpha: 1, Skin: { Fill.Alpha: byte.MaxValue, Radius: 0 } };

    public void BringToFront()
    {
        if (IsRunning)
            Screen.Show(this);
    }

    protected override void OnEnable() => Screen.Show(this);

    protected override void OnDisable() => Screen.Hide(this);
}
