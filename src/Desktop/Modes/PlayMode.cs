using Everfray.Core;
using Everfray.Server;

namespace Everfray.Desktop;

/// <summary>The game in its window, with the local servers unless it plays on others.</summary>
internal static class PlayMode
{
    public static void Run(Launch launch)
    {
        using var stop = new StopSignal();
        var settings = SettingsFor(launch);
        GameClient.Start(settings, launch.DataFolder, launch.Locale);

        // The tables, the database and the window each take a good part of the start, and none needs another.
        Init.LoadTablesAhead(settings, launch.Locale);
        var starting = Task.Run(() => launch.Server is null ? Host(launch) : null);
        _ = Task.Run(ProtectedStorage.WarmUp);
        using var window = new GameWindow();
        using var servers = starting.GetAwaiter().GetResult();

        // Up to the first picture an error ends the program, which has nothing to go on with. Later the frames go on.
        while (SceneLoader.CurrentScene != SceneEnum.Login && Init.Failure is null)
            World.Step(0);
        window.Draw();

        // Not before the tables are in: another copy of the game may be waiting to reconnect.
        if (Init.Failure is null)
            servers?.RunOnThread();
        Faults.Handler = launch.Crashes.Report;

        using var speaker = Speaker.TryOpen();
        FrameLoop.Run(window, () => stop.IsRaised);
        GameClient.Stop();
        if (Init.Failure is { } failure)
            throw failure;
    }

    private static Settings SettingsFor(Launch launch)
    {
        var settings = Launch.LoadSettings();
        return launch.Server is { } remote
            ? settings.WithLoginServer(remote.ToString(), launch.Port)
            : settings with { LoginServer = settings.LoginServer with { Port = launch.Port } };
    }

    private static LocalServers? Host(Launch launch)
    {
        var servers = launch.StartServers();
        if (servers is null)
            Console.WriteLine($"Port {launch.Port} is in use, so the game plays on the servers that already run there.");
        return servers;
    }
}
