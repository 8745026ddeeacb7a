using Everfray.Net;

namespace Everfray.App;

/// <summary>Sets a run of the client up. From then on the host only steps frames, passes input in and draws.</summary>
public static class GameClient
{
    /// <param name="locale">A locale name such as "zh_CN".</param>
    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public static void Start(Settings settings, string dataFolder, string locale)
    {
        OpenStores(dataFolder);
        Device.Locale = locale;
        Screen.ButtonClicked += () => SoundManagerExtension.PlayAudioSound(AudioEnums.SoundId.Fx_Touch_Button);

        SceneLoader.Register(SceneEnum.First, () => FirstScene.Build(settings));
        Register(SceneEnum.SceneId.Scene_Init, () => InitScene.Build(settings));
        SceneLoader.Register(SceneEnum.Login, () => LoginScene.Build(settings));
        SceneLoader.Register(SceneEnum.DeleteAccount, DeleteAccountScene.Build);
        Register(SceneEnum.SceneId.Scene_Loading, LoadingScene.Build);
        Register(SceneEnum.SceneId.Scene_Dev, GameScene.Build);
        Register(SceneEnum.SceneId.Scene_Empty, () => { });
        SceneLoader.Load(SceneEnum.First);
    }

    /// <summary>
    /// Destroys every scene object and closes the connections. The design tables stay: the local servers share them, and
    /// would store nonsense for a request that they served without them.
    /// </summary>
    public static void Stop()
    {
        Faults.Guard(Preferences.Save);
        World.DestroyAll();
        // A fresh manager rather than a closed one: a run that stopped before its first connect must not leave the
        // next run in this process a transport that refuses every socket.
        KtNetworkManager.ReplaceInstance(new KtNetworkManager());
    }

    private static void Register(SceneEnum.SceneId id, Action build) => SceneLoader.Register(SceneEnum.GetKey(id), build);

    private static void OpenStores(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            // Better to say so now than to lose the player's first hour.
            File.Create(Path.Combine(dataFolder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            Preferences.Open(dataFolder);
            ProtectedStorage.Open(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {dataFolder} cannot be used: {error.Message}", error);
        }
    }
}
