namespace Everfray.App;

/// <summary>The loading screen, on the way into the game.</summary>
internal static class LoadingScene
{
    public static void Build()
    {
        Windows.CreateCommon();
        var manager = Spawn.Object(new LoadingManager { _IsPersistent = true });
        manager.Owner.Add(new LoadingScreen(manager));
        Spawn.Object(new SceneInstance(SceneEnum.SceneId.Scene_Dev));
    }
}
