namespace Everfray.Core;

/// <summary>Changes the scene: behind the loading screen once there is one, else at once.</summary>
public static class LoadingManagerExtension
{
    public static LoadingManager? ExecuteLoading(SceneEnum.SceneId sceneID, Action? onEnd = null) =>
        ExecuteLoading(SceneEnum.GetKey(sceneID), null, onEnd);

    public static LoadingManager? ExecuteLoading(string scene, string message) => ExecuteLoading(scene, null, null, message);

    /// <returns>The manager that runs the load, if any.</returns>
    public static LoadingManager? ExecuteLoading(string scene, Action? onStart = null, Action? onEnd = null, string message = "")
    {
        if (LoadingManager.InstanceAwake() is { } manager)
            return manager.RegisterEvent(onStart, onEnd).Execute(scene, isFade: true, isUseSplashScreen: true, message);

        onStart?.Invoke();
        SceneLoader.Load(scene);
        onEnd?.Invoke();
        return null;
    }
}
