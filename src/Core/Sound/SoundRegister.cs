/*
 * Adds its listed effect and music clips to the sound manager whenever its object is enabled,
 * under the integer values of their ids. ForEachClip hands both lists to a pair of manager
 * methods, so registering and clearing cover the same clips. Unless IsAutomaticClear is set, the
 * clips stay registered until Clear is called.
 */
namespace Everfray.Core;

/// <summary>Gives a scene's clips to the sound manager.</summary>
public sealed class SoundRegister : Component
{
    public IReadOnlyList<SoundProperties> soundItems { get; init; } = [];

    public IReadOnlyList<MusicProperties> musicItems { get; init; } = [];

    /// <summary>Takes the clips back when the object is deactivated.</summary>
    public bool IsAutomaticClear { get; init; }

    public void Clear()
    {
        if (SoundManager.InstanceAwake() is { } manager)
            ForEachClip(manager.RemoveSound, manager.RemoveMusic);
    }

    protected override void OnEnable()
    {
        // The manager must exist by now: without one nothing is registered until the next
        // enabling.
        if (SoundManager.InstanceAwake() is { } manager)
            ForEachClip(manager.RegisterSound, manager.RegisterMusic);
    }

    protected override void OnDisable()
    {
        if (IsAutomaticClear)
            Clear();
    }

    private void ForEachClip(Action<int, AudioClip> onSound, Action<int, AudioClip> onMusic)
    {
        foreach (var (id, clip) in soundItems)
            onSound((int)id, clip);
        foreach (var (id, clip) in musicItems)
            onMusic((int)id, clip);
    }

    public sealed record SoundProperties(AudioEnums.SoundId SoundId, AudioClip Clip);

    public sealed record MusicProperties(AudioEnums.MusicId MusicId, AudioClip Clip);
}
