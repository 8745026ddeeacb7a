namespace Everfray.Engine;

/// <summary>A node of the scene tree: a transform, an active flag and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>
    /// Components added to an active object run their creation step at once. Make the object inactive to assemble
    /// components that need each other.
    /// </summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        IsActive = active;
        Parent = parent;
        Siblings.Add(this);
        IsActiveInScene = active && (parent?.IsActiveInScene ?? true);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKept { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? World.RootList;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class =>
        Get<T>() ?? children.Select(child => child.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name) =>
        children.Select(child => child.Name == name ? child : child.Find(name)).FirstOrDefault(found => found is not null);

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another parent, keeping its local transform.</summary>
    public void SetParent(SceneObject? parent)
    {
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RefreshActivity();
    }

    /// <summary>Lets the object's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null)
            IsKept = true;
        else
            Parent.KeepAcrossScenes();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        IsActiveInScene = false;
        try
        {
            foreach (var component in components.ToArray())
                component.RunDestroy();
            foreach (var child in children.ToArray())
                child.DestroyNow();
        }
        finally
        {
            // A destroyed root that stayed listed would keep World.DestroyAll spinning.
            Siblings.Remove(this);
        }
    }

    private void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    // The whole tree is marked before any hook runs, so that a hook sees its children in their new state.
    private bool MarkActivity()
    {
        bool active = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    // By index, because hooks add components and children.
    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();

            // A hook that takes a child away shifts the others. Going over them again repeats no hook.
            if (i < children.Count && children[i] != child)
                i = -1;
        }
    }
}
