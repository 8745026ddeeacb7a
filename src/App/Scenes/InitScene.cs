/*
 * Spawns the persistent app and sound managers, equips the sound manager with its clips, and only
 * then spawns Init with the settings.
 */
namespace Everfray.App;

/// <summary>Start-up, and the managers that stay for the whole run.</summary>
internal static class InitScene
{
    public static void Build(Settings settings)
    {
        Spawn.Object(new AppManager { _IsPersistent = true });
        var sound = Spawn.Object(new SoundManager { _IsPersistent = true });
        // A manager that did not become the shared instance gets no clips.
        if (sound == SoundManager.Instance)
            sound.Owner.Add(Clips());
        Spawn.Object(new Init(settings));
    }

    /// <summary>
    /// Clips load by enum name, so a new SoundId needs a clip named alike.
    /// </summary>
    private static SoundRegister Clips() => new()
    {
        soundItems =
        [
            .. Enum.GetValues<AudioEnums.SoundId>().Except([AudioEnums.SoundId.None])
                .Select(id => new SoundRegister.SoundProperties(id, AudioClip.Load($"{id}"))),
        ],
        musicItems = [new(AudioEnums.MusicId.Background, AudioClip.Load(nameof(AudioEnums.MusicId.Background)))],
    };
}
