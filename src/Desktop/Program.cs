/*
 * Fixes the culture, then runs play or server mode inside one wrapper that turns the outcome into
 * exit code 0 or 1.
 */
using System.Globalization;
using Everfray.Desktop;
using Everfray.Server;

// Parsing and formatting must not vary with the machine's locale, here or on threads started
// later.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
return CommandLine.Run(args, launch => Run(PlayMode.Run, launch), launch => Run(ServerMode.Run, launch));

// Whatever ends the program early leaves one line that says why.
static int Run(Action<Launch> mode, Launch launch)
{
    // Covers other threads, whose exceptions never reach the catch blocks below.
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => launch.Crashes.Report((Exception)crash.ExceptionObject);
    try
    {
        mode(launch);
        return 0;
    }
    catch (Exception error) when (error is StartupException or ServerStartException)
    {
        Console.Error.WriteLine($"everfray: {error.Message}");
    }
    catch (Exception error)
    {
        Console.Error.WriteLine($"everfray: The game cannot run; its files may be damaged. {error.GetBaseException().Message}");
        launch.Crashes.Report(error);
    }

    return 1;
}
