/*
 * Wraps one audio source and stays registered with the sound manager from its creation to its
 * destruction, so that the manager's volume and mute changes reach it. On creation it also reads
 * the stored volume and switch itself, because registering passes on later changes only.
 */
namespace Everfray.Core;

/// <summary>An object's own audio source, which follows the player's sound switch and volume.</summary>
public sealed class SoundComponent(AudioSource audio_source) : Component
{
    public void SetVolume(float value, bool is_use_animation)
    {
        // A fade still under way is ended first, so that it does not compete with the new value.
        Tweens.Finish(audio_source);
        if (is_use_animation)
            audio_source.TweenVolume(value, SoundManager.FadeSeconds);
        else
            audio_source.Volume = value;
    }

    public void SetMute(bool mute) => audio_source.Mute = mute;

    public void PlaySound(bool is_loop)
    {
        audio_source.Loop = is_loop;
        audio_source.Play();
    }

    public void StopSound() => audio_source.Stop();

    public void Register() => SoundManagerExtension.RegisterSoundComponent(this);

    public void Remove() => SoundManagerExtension.RemoveSoundComponent(this);

    protected override void OnCreate()
    {
        Register();
        SetVolume(Contains.SoundMount, is_use_animation: false);
        SetMute(!Contains.IsSoundOn);
    }

    protected override void OnDestroy() => Remove();
}
