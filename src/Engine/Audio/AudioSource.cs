namespace Everfray.Engine;

/// <summary>Plays its own <see cref="Clip"/>, and any number of one-shots over it. It falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => AudioMixer.IsPlaying(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            AudioMixer.Start(this, Clip, Loop);
    }

    public void PlayOneShot(AudioClip clip) => AudioMixer.Start(this, clip, loop: false);

    public void Stop() => AudioMixer.Stop(this);

    public Tween TweenVolume(float to, float seconds) => Tweens.Float(this, () => Volume, to, seconds, value => Volume = value);

    protected override void OnDisable() => Stop();
}
