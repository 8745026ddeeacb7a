/*
 * Plays effects as one-shots on a shared source, and passes volume and mute changes on to the
 * registered SoundComponents, which have sources of their own. OnCreate attaches the effect and
 * music sources to child objects, then applies the stored volumes and switches. Pausing fades both
 * volumes to 0 and resuming brings the stored ones back. The private SetVolume carries out these
 * fades for both sources.
 */
namespace Everfray.Core;

/// <summary>Plays effects and music by id, under the player's switches and volumes. This file has the effects.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    internal const float FadeSeconds = 0.5f;

    private readonly ClipLibrary _SoundDictionary = new();
    private readonly List<SoundComponent> sound_component = [];

    public AudioSource _SoundAudioSource { get; } = new();

    public void RegisterSound(int id, AudioClip clip) => _SoundDictionary.Add(id, clip);

    public void RemoveSound(int id, AudioClip clip) => _SoundDictionary.Remove(id, clip);

    /// <summary>
    /// Duplicates are not filtered: a component added twice gets each change twice and needs two
    /// removals.
    /// </summary>
    public void RegisterSoundComponent(SoundComponent component) => sound_component.Add(component);

    public void RemoveSoundComponent(SoundComponent component) => sound_component.Remove(component);

    /// <summary>Plays one of the id's clips, over whatever is playing.</summary>
    public void PlaySound(int soundId)
    {
        // Pick gives null for an id without clips, and then nothing plays.
        if (_SoundDictionary.Pick(soundId) is { } clip)
            _SoundAudioSource.PlayOneShot(clip);
    }

    public void SetVolumeSound(float value, bool IsUseAnimation)
    {
        SetVolume(_SoundAudioSource, value, IsUseAnimation);
        sound_component.ForEach(component => component.SetVolume(value, IsUseAnimation));
    }

    public void SetStateSound(bool is_enable)
    {
        _SoundAudioSource.Mute = !is_enable;
        sound_component.ForEach(component => component.SetMute(!is_enable));
    }

    public void EnableSound(bool IsUseAnimation)
    {
        SetStateSound(true);
        SetVolumeSound(1, IsUseAnimation);
    }

    public void DisableSound(bool IsUseAnimation)
    {
        // The shared source is muted only when its fade completes, so that the fade can be heard.
        SetVolume(_SoundAudioSource, 0, IsUseAnimation, then: () => _SoundAudioSource.Mute = true);
        foreach (var component in sound_component)
        {
            component.SetVolume(0, IsUseAnimation);
            component.SetMute(true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        new SceneObject("Sound", Owner).Add(_SoundAudioSource);
        new SceneObject("Music", Owner).Add(_MusicAudioSource);
        // Reuses the resume path, which starts both volumes fading to their stored levels.
        OnPause(false);
        SetStateSound(Contains.IsSoundOn);
        SetStateMusic(Contains.IsMusicOn);
    }

    protected override void OnPause(bool paused)
    {
        SetVolumeSound(paused ? 0 : Contains.SoundMount, IsUseAnimation: true);
        SetVolumeMusic(paused ? 0 : Contains.MusicMount, IsUseAnimation: true);
    }

    private static void SetVolume(AudioSource source, float value, bool animated, Action? then = null)
    {
        // The previous fade is stopped first, so that two fades never drive the same source's
        // volume.
        Tweens.Stop(source);
        var fade = source.TweenVolume(value, FadeSeconds).Unscaled().OnComplete(then);
        // An immediate change is a fade finished on the spot with its callback, so the follow-up
        // step runs either way: DisableSound(false) still ends with the source muted.
        if (!animated)
            fade.Finish(withCallback: true);
    }
}
