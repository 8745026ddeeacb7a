/*
 * Offers the sound manager's operations as static calls, fetching the instance anew each time, so
 * callers need neither a reference nor a null check. Arguments pass through unchanged, apart from
 * sound ids, which become integers.
 */
namespace Everfray.Core;

/// <summary>The sound manager's operations, which do nothing in a scene without one.</summary>
public static class SoundManagerExtension
{
    private static SoundManager? Manager => SoundManager.InstanceAwake();

    public static void PlayAudioSound(int soundId) => Manager?.PlaySound(soundId);

    /// <summary>
    /// SoundRegister makes the same cast when it registers clips, so both sides use the same key.
    /// </summary>
    public static void PlayAudioSound(AudioEnums.SoundId soundId) => PlayAudioSound((int)soundId);

    public static void PlayAudioMusic(int musicId, bool IsLoop, bool IsReset, bool IsAnalyze) =>
        Manager?.PlayMusic(musicId, IsLoop, IsReset, IsAnalyze);

    public static void SetVolumeSound(float value, bool IsUseAnimation) => Manager?.SetVolumeSound(value, IsUseAnimation);

    public static void SetVolumeMusic(float value, bool IsUseAnimation) => Manager?.SetVolumeMusic(value, IsUseAnimation);

    public static void SetStateSound(bool is_enable) => Manager?.SetStateSound(is_enable);

    public static void SetStateMusic(bool is_enable) => Manager?.SetStateMusic(is_enable);

    /// <summary>
    /// A component offered while there is no manager is not remembered for later; it keeps the
    /// settings it read on its own creation.
    /// </summary>
    public static void RegisterSoundComponent(SoundComponent component) => Manager?.RegisterSoundComponent(component);

    public static void RemoveSoundComponent(SoundComponent component) => Manager?.RemoveSoundComponent(component);
}
