namespace Everfray.App;

/// <summary>Puts a component into the scene, on an object of its own.</summary>
internal static class Spawn
{
    public static T Object<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);
}
