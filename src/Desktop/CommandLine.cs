/*
 * Declares the options and the server command, lets System.CommandLine parse the arguments, and
 * passes the chosen callback a Launch built from the parsed values. Each custom parser turns its
 * option's token into a value or records an error through Refuse. When the result holds an error,
 * the library prints it and returns a failing exit code, and neither callback runs.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;
using Everfray.Server;

namespace Everfray.Desktop;

/// <summary>The program's arguments.</summary>
internal static class CommandLine
{
    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; without it the result
    /// would be empty and the combined path relative.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Everfray");

    /// <summary>Runs the mode that the arguments name, or says what is wrong with them. Returns the exit code.</summary>
    public static int Run(string[] args, Func<Launch, int> play, Func<Launch, int> serve)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where preferences, crash reports and the local servers' database live.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
            CustomParser = ParseFolder,
            Recursive = true,
        };
        var port = new Option<int>("--port")
        {
            Description = "The login server's port.",
            HelpName = "N",
            DefaultValueFactory = _ => ServerOptions.DefaultLoginPort,
            CustomParser = ParsePort,
            Recursive = true,
        };
        // Without Recursive this option belongs to the root command alone, so it is not recognised
        // after the word server.
        var server = new Option<IPEndPoint?>("--server")
        {
            Description = "Play on this login server, and host none.",
            HelpName = "IPV4[:PORT]",
            CustomParser = ParseServer,
        };

        var serverMode = new Command("server", "Run the local servers alone, without a window.");
        var root = new RootCommand("Everfray, an idle action role-playing game.") { dataDir, port, server, serverMode };
        root.SetAction(result => play(Read(result)));
        serverMode.SetAction(result => serve(Read(result)));
        return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Launch Read(ParseResult result)
        {
            var remote = result.GetValue(server);
            int loginPort = remote is { Port: > 0 } ? remote.Port : result.GetValue(port);
            return new Launch(result.GetValue(dataDir)!, loginPort, remote?.Address);
        }
    }

    private static string ParseFolder(ArgumentResult result) =>
        result.Tokens[0].Value is { Length: > 0 } path ? Path.GetFullPath(path) : Refuse(result, "a folder", "");

    /// <summary>
    /// The type sets the upper bound: 65536 fails to parse, while 0 parses and is turned down by
    /// the second test.
    /// </summary>
    private static int ParsePort(ArgumentResult result) =>
        ushort.TryParse(result.Tokens[0].Value, out ushort port) && port > 0 ? port : Refuse(result, "a port from 1 to 65535", 0);

    // The parser alone would also take "1" for 0.0.0.1.
    private static IPEndPoint? ParseServer(ArgumentResult result) =>
        result.Tokens[0].Value is var text && text.Count('.') == 3
            && IPEndPoint.TryParse(text, out var server) && server.AddressFamily == AddressFamily.InterNetwork
            ? server
            : Refuse<IPEndPoint?>(result, "an IPv4 address such as 192.168.1.20 or 192.168.1.20:24000", null);

    /// <summary>
    /// The returned value only satisfies the parser's signature; the error added to the result is
    /// what stops the run.
    /// </summary>
    private static T Refuse<T>(ArgumentResult result, string wanted, T unused)
    {
        result.AddError($"\"{result.Tokens[0].Value}\" is not {wanted}.");
        return unused;
    }
}
