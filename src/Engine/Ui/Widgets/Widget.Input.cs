namespace Everfray.Engine;

public partial class Widget
{
    /// <summary>Pressed and released on the widget. Handlers add up; see <see cref="ClearClicks"/>.</summary>
    public event Action? Clicked;

    public event Action? TouchBegan;

    /// <summary>Follows every <see cref="TouchBegan"/>, also when the release is elsewhere or the widget is disabled by then.</summary>
    public event Action? TouchEnded;

    /// <summary>A disabled widget is dimmed, and swallows clicks without acting on them.</summary>
    public bool Enabled { get; set => ChangeLook(ref field, value); } = true;

    /// <summary>False lets the pointer through to whatever lies beneath.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Whether a click here has any handler to run.</summary>
    public bool HasHandlers => Clicked is not null || TouchBegan is not null || TouchEnded is not null;

    internal bool AcceptsInput => Enabled && (Parent?.AcceptsInput ?? true);

    /// <summary>A press on it, or on something passive inside it, is its to handle.</summary>
    internal virtual bool IsInteractive => HasHandlers;

    private protected virtual bool ClipsChildren => false;

    public void ClearClicks() => Clicked = null;

    /// <summary>The widget itself or its nearest ancestor that passes the test.</summary>
    public Widget? Enclosing(Predicate<Widget> matches) => matches(this) ? this : Parent?.Enclosing(matches);

    internal void RaiseClicked() => Clicked?.Invoke();

    internal void RaiseTouchBegan() => TouchBegan?.Invoke();

    internal void RaiseTouchEnded() => TouchEnded?.Invoke();

    /// <summary>The topmost widget at a point in the parent's coordinates that has a skin or takes input.</summary>
    internal Widget? HitTest(SKPoint point)
    {
        bool inside = Bounds.Contains(point);
        if (!IsPresent || !Touchable || (ClipsChildren && !inside))
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point - Bounds.Location + ScrollOffset) is { } hit)
                return hit;
        }

        return inside && (Skin is not null || IsInteractive || ClipsChildren) ? this : null;
    }
}
