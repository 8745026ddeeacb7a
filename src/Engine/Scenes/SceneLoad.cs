namespace Everfray.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string scene)
{
    /// <summary>The progress of a scene that waits only for its activation.</summary>
    public const float Prepared = 0.9f;

    public string Scene { get; } = scene;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; }
}
