using System.Net;
using Everfray.Core;
using Everfray.Server;
using SDL;

namespace Everfray.Desktop;

/// <summary>What the command line asked for, and what both modes make of it.</summary>
/// <param name="Port">The login server's.</param>
/// <param name="Server">Somebody else's login server; null to host the local servers.</param>
internal sealed record Launch(string DataFolder, int Port, IPAddress? Server)
{
    public string Locale { get; } = SystemLocale();

    public CrashReports Crashes { get; } = new(DataFolder, TimeProvider.System, Console.Error);

    public static Settings LoadSettings() => Settings.Load(Path.Combine(AppContext.BaseDirectory, Settings.FileName));

    /// <summary>Null when the port is taken.</summary>
    public LocalServers? StartServers() => LocalServers.TryStart(new ServerOptions(DataFolder)
    {
        LoginPort = Port,
        Language = Language.FromLocale(Locale),
        OnError = Crashes.Report,
    });

    private static string SystemLocale()
    {
        using var locales = SDL3.SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "en";
        unsafe
        {
            return $"{SDL3.PtrToStringUTF8(locales[0].language)}_{SDL3.PtrToStringUTF8(locales[0].country)}";
        }
    }
}
