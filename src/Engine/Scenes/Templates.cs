namespace Everfray.Engine;

/// <summary>Object templates by path, such as "Monster/1". A template assembles an object while it is still inactive.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Action<SceneObject>> Builders = [];

    static Templates() => RunState.OnReset(Builders.Clear);

    public static void Register(string path, Action<SceneObject> assemble) => Builders[path] = assemble;

    public static bool Exists(string path) => Builders.ContainsKey(path);

    /// <summary>A new copy of the template, or null when the path has none.</summary>
    public static SceneObject? Instantiate(string path, SceneObject? parent = null, bool active = true)
    {
        if (!Builders.TryGetValue(path, out var assemble))
            return null;
        var copy = new SceneObject(path, parent, active: false);
        assemble(copy);
        copy.SetActive(active);
        return copy;
    }
}
