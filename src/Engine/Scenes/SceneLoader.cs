namespace Everfray.Engine;

/// <summary>Scenes by name. A scene is a function that creates its objects; the switch happens between two frames.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static SceneLoad? pending;

    static SceneLoader() => RunState.OnReset(() =>
    {
        Builders.Clear();
        pending = null;
        CurrentScene = "";
    });

    public static string CurrentScene { get; private set; } = "";

    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>Replaces the scene before the next frame. Objects kept across scenes stay.</summary>
    public static void Load(string name) => LoadInBackground(name).AllowActivation = true;

    /// <summary>Prepares a scene and holds it back until <see cref="SceneLoad.AllowActivation"/> is set.</summary>
    public static SceneLoad LoadInBackground(string name) => Builders.ContainsKey(name)
        ? pending = new SceneLoad(name)
        : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    internal static void ActivatePending()
    {
        if (pending is not { } load)
            return;
        load.Progress = SceneLoad.Prepared;
        if (!load.AllowActivation)
            return;

        pending = null;
        World.DestroyScene();
        CurrentScene = load.Scene;
        Faults.Guard(Builders[load.Scene]);
        load.Progress = 1;
    }
}
