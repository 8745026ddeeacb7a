/*
 * Keeps settings as text in one store, with numbers written and read in the invariant culture so
 * that the system's locale cannot change them. Setters touch memory only; Save writes, and also
 * runs as a system in the Late phase. Open and a run's reset each replace the whole store.
 */
using System.Globalization;

namespace Everfray.Engine;

/// <summary>The player's local settings. Changes reach the disk at the end of their frame, or on <see cref="Save"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static KeyValueFile file = new();

    static Preferences()
    {
        World.AddSystem(FramePhase.Late, Save);
        RunState.OnReset(() => file = new KeyValueFile());
    }

    /// <summary>Until a folder is opened, the settings live in memory.</summary>
    public static void Open(string folder) => file = new KeyValueFile(Path.Combine(folder, FileName));

    public static bool HasKey(string key) => file.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => file.Get(key) ?? fallback;

    /// <summary>
    /// A missing or unreadable value gives the fallback: "1.5" is no int.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(file.Get(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    /// <summary>
    /// "NaN" and "Infinity" parse as floats, so the finite test turns them away.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(file.Get(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value) => file.Set(key, value);

    public static void SetInt(string key, int value) => file.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => file.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Save() => file.Save();
}
