using System.Globalization;
using Everfray.Desktop;
using Everfray.Server;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    return CommandLine.Run(args, PlayMode.Run, ServerMode.Run);
}
catch (Exception error) when (error is StartupException or ServerStartException)
{
    Console.Error.WriteLine($"everfray: {error.Message}");
    return 1;
}
