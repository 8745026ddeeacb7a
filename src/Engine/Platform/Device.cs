namespace Everfray.Engine;

/// <summary>What the game asks of, and tells to, the machine that it runs on.</summary>
public static class Device
{
    private const string IdKey = "DeviceId";
    private const int DefaultFrameRate = 30;

    static Device() => RunState.OnReset(() =>
        (Locale, TargetFrameRate, IsMultiTouchEnabled, IsQuitRequested) = ("en", DefaultFrameRate, true, false));

    /// <summary>The program's version: digits and dots.</summary>
    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>A locale name such as "zh_CN"; set by the host.</summary>
    public static string Locale { get; set; } = "en";

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Whether the game wants more than one finger. The desktop window never reports more.</summary>
    public static bool IsMultiTouchEnabled { get; set; } = true;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Made up on first use and kept with the preferences, so that it tells servers nothing about the machine.</summary>
    public static string Id
    {
        get
        {
            if (Preferences.GetString(IdKey).Length == 0)
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;
}
