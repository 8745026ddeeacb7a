/*
 * Loads the tables, starts the servers that the launch describes and blocks until the stop signal,
 * after which the servers are disposed first and the signal last.
 */
namespace Everfray.Desktop;

/// <summary>The local servers alone, until they are told to stop.</summary>
internal static class ServerMode
{
    public static void Run(Launch launch)
    {
        using var stop = new StopSignal();
        Init.LoadTables(Launch.LoadSettings(), launch.Locale);
        using var servers = launch.StartServers() ?? throw new StartupException($"Port {launch.Port} is already in use.");
        servers.RunOnThread();
        Console.WriteLine($"Login server on 127.0.0.1:{servers.LoginPort}, game server on {servers.GamePort}. Ctrl+C stops.");
        stop.Wait();
    }
}
