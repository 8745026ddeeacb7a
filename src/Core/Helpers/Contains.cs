/*
 * Reads and writes the device's settings straight through Preferences, with no copy held in
 * memory. The switches and volumes use their property's own name as the key, mostly by way of
 * CallerMemberName, so renaming a property cuts it off from the value already stored. The two
 * constants are not settings and are never stored.
 */
using System.Runtime.CompilerServices;

namespace Everfray.Core;

/// <summary>The options that live on this device only. Each is stored under its own name.</summary>
public static class Contains
{
    public const float ShakeScale = 0.2f;
    public const int time_to_push = 36000;

    /// <summary>True <i>hides</i> the damage numbers.</summary>
    public static bool IsFXDamageOn { get => GetSwitch(true); set => SetSwitch(value); }

    /// <summary>True <i>hides</i> the skill effects.</summary>
    public static bool IsFXOn { get => GetSwitch(true); set => SetSwitch(value); }

    public static bool IsSoundOn { get => GetSwitch(true); set => SetSwitch(value); }

    public static bool IsMusicOn { get => GetSwitch(true); set => SetSwitch(value); }

    public static bool IsBatteryOn { get => GetSwitch(false); set => SetSwitch(value); }

    public static bool IsNotificationOn { get => GetSwitch(true); set => SetSwitch(value); }

    /// <summary>
    /// The setter has to name its key with nameof, and it must match the caller name that GetVolume
    /// receives.
    /// </summary>
    public static float SoundMount { get => GetVolume(); set => Preferences.SetFloat(nameof(SoundMount), value); }

    public static float MusicMount { get => GetVolume(); set => Preferences.SetFloat(nameof(MusicMount), value); }

    private static float GetVolume([CallerMemberName] string key = "") => Preferences.GetFloat(key, 1);

    /// <summary>
    /// A stored 1 means on and other numbers mean off.
    /// </summary>
    private static bool GetSwitch(bool fallback, [CallerMemberName] string key = "") =>
        Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetSwitch(bool value, [CallerMemberName] string key = "") => Preferences.SetInt(key, value ? 1 : 0);
}
