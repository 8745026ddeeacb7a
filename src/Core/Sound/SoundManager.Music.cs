/*
 * Plays one music track at a time on a single source. PlayMusic picks a clip registered under the
 * id and fades the source out; the fade's completion callback, StartMusic, then swaps the clip,
 * starts it and fades back in. An analysed start also records the tempo and the clock time that
 * the beat getters return.
 */
namespace Everfray.Core;

public sealed partial class SoundManager
{
    private const float AnalysedBpm = 181;

    private readonly ClipLibrary _MusicDictionary = new();
    private float DspTime;
    private float Bpm;
    private float secPerBeat;

    public event Action? OnMusicStart;

    public AudioSource _MusicAudioSource { get; } = new();

    public float GetDspTime() => DspTime;

    public float GetBpm() => Bpm;

    public float GetSecPerBeat() => secPerBeat;

    public void RegisterMusic(int id, AudioClip clip) => _MusicDictionary.Add(id, clip);

    public void RemoveMusic(int id, AudioClip clip) => _MusicDictionary.Remove(id, clip);

    /// <summary>Fades the old music out and the new in. Without <paramref name="IsReset"/> the same clip plays on.</summary>
    public void PlayMusic(int musicId, bool IsLoop, bool IsReset, bool IsAnalyze)
    {
        Tweens.Finish(_MusicAudioSource);
        if (_MusicDictionary.Pick(musicId) is not { } clip || (!IsReset && clip.Name == _MusicAudioSource.Clip?.Name))
            return;
        // The clip is swapped only once the volume has reached 0, so the old track is not cut off
        // while audible.
        _MusicAudioSource.TweenVolume(0, FadeSeconds).OnComplete(() => StartMusic(clip, IsLoop, IsAnalyze));
    }

    public void StopMusic()
    {
        Tweens.Finish(_MusicAudioSource);
        _MusicAudioSource.TweenVolume(0, FadeSeconds).OnComplete(_MusicAudioSource.Stop);
    }

    public void SetVolumeMusic(float value, bool IsUseAnimation) => SetVolume(_MusicAudioSource, value, IsUseAnimation);

    public void SetStateMusic(bool is_enable) => _MusicAudioSource.Mute = !is_enable;

    public void EnableMusic(bool IsUseAnimation)
    {
        // Unmuted before the fade begins, or the rise in volume would not be heard.
        SetStateMusic(true);
        SetVolumeMusic(1, IsUseAnimation);
    }

    /// <summary>
    /// The mute is left to the completion callback, so an animated fade stays audible to its end.
    /// </summary>
    public void DisableMusic(bool IsUseAnimation) => SetVolume(_MusicAudioSource, 0, IsUseAnimation, () => SetStateMusic(false));

    private void StartMusic(AudioClip clip, bool loop, bool analyse)
    {
        _MusicAudioSource.Clip = clip;
        _MusicAudioSource.Loop = loop;
        // The tempo is the constant, not measured from the clip: 60 / 181 is about 0.331 seconds
        // per beat. The clock is read just before Play, to mark the track's start. Without
        // analysis all three keep their earlier values.
        if (analyse)
            (Bpm, DspTime, secPerBeat) = (AnalysedBpm, (float)AudioMixer.Clock, 60 / AnalysedBpm);
        _MusicAudioSource.Play();
        _MusicAudioSource.TweenVolume(1, FadeSeconds);
        OnMusicStart?.Invoke();
    }
}
