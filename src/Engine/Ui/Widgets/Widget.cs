namespace Everfray.Engine;

/// <summary>
/// A node of a window. On its own it lays its children over one another; rows, columns and grids place them otherwise.
/// </summary>
public partial class Widget
{
    // Shared by all searches, because a bag binds thousands of children as it opens.
    private static readonly Queue<Widget> Scopes = [];

    private readonly List<Widget> children = [];

    public string Name { get; set; } = "";

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => children;

    /// <summary>A hidden widget takes no room unless it <see cref="HoldsItsPlace"/>.</summary>
    public bool Visible { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>Visible, and on its controller's selected page.</summary>
    public bool IsPresent => Visible && IsOnPage;

    /// <summary>Present, as are all its ancestors, in a panel that is showing.</summary>
    public bool IsShown => IsPresent && (Parent?.IsShown ?? Panel is { IsRunning: true });

    /// <summary>The names from the layout down to this widget, for error messages.</summary>
    public string Path => Parent is null ? Name : Name.Length == 0 ? Parent.Path : $"{Parent.Path}/{Name}";

    /// <summary>This widget and everything below it, list cells included.</summary>
    public IEnumerable<Widget> Tree => children.SelectMany(child => child.Tree).Prepend(this);

    internal UiPanel? Panel { get; set; }

    internal bool IsOnPage { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>False for a list: its cells all have the same names, and belong to the list's renderer.</summary>
    private protected virtual bool SharesChildNames => true;

    public virtual void Add(Widget child)
    {
        child.Parent = this;
        children.Add(child);
        InvalidateLayout();
    }

    /// <summary>The nearest descendant of that name; "a/b" looks for b inside a. Fails when the layout lacks it.</summary>
    public T Child<T>(string path) where T : Widget => FindChild(path) switch
    {
        T child => child,
        null => throw new LayoutException($"\"{Path}\" has no child \"{path}\"."),
        var other => throw new LayoutException($"\"{path}\" of \"{Path}\" is a {other.GetType().Name}, not a {typeof(T).Name}."),
    };

    public Widget Child(string path) => Child<Widget>(path);

    public Label Label(string path) => Child<Label>(path);

    public Picture Picture(string path) => Child<Picture>(path);

    public Button Button(string path) => Child<Button>(path);

    public ListView List(string path) => Child<ListView>(path);

    public Widget? FindChild(string path) => path.IndexOf('/') is >= 0 and var slash
        ? FindChild(path[..slash])?.FindChild(path[(slash + 1)..])
        : Nearest(path, static (widget, name) => widget.Name == name);

    public override string ToString() => Path;

    /// <summary>Searches outwards by named widgets: rows and columns without a name only arrange, and do not count.</summary>
    private Widget? Nearest(string name, Func<Widget, string, bool> matches)
    {
        Scopes.Enqueue(this);
        Widget? found = null;
        while (found is null && Scopes.TryDequeue(out var scope))
            found = scope.SearchScope(name, matches);
        Scopes.Clear();
        return found;
    }

    private Widget? SearchScope(string name, Func<Widget, string, bool> matches)
    {
        if (!SharesChildNames)
            return null;
        foreach (var child in children)
        {
            if (matches(child, name))
                return child;
            if (child.Name.Length > 0)
                Scopes.Enqueue(child);
            else if (child.SearchScope(name, matches) is { } found)
                return found;
        }

        return null;
    }
}
