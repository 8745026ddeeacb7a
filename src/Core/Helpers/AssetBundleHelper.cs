namespace Everfray.Core;

/// <summary>Makes objects from the templates that the tables name.</summary>
public static class AssetBundleHelper
{
    /// <summary>Stands in for a template that does not exist.</summary>
    public const string Fallback = "Monster/1";

    public static void LoadPrefab(string path, SceneObject? parent, Action<SceneObject>? OnCompleted)
    {
        if (Templates.Instantiate(Templates.Exists(path) ? path : Fallback, parent, active: false) is not { } copy)
            return;
        copy.LocalPosition = Vector2.Zero;
        copy.LocalScale = Vector2.One;
        copy.SetActive(true);
        OnCompleted?.Invoke(copy);
    }
}
