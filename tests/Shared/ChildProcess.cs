using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Everfray.Tests;

/// <summary>A program that a test started. It is killed with the test, if it has not ended by then.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">The X display; empty for none.</param>
    /// <param name="sound">SDL's audio driver; one that does not exist leaves the machine without sound.</param>
    /// <param name="locale">The language and conventions of the desktop.</param>
    public ChildProcess(
        string program, IEnumerable<string> arguments, string display = "", string sound = "none-such", string locale = "C")
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string name in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "LANGUAGE", "XMODIFIERS"])
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display;
        start.Environment["LANG"] = start.Environment["LC_ALL"] = $"{locale}.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = sound;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Where the build put the game, in this build's configuration.</summary>
    public static string GameFolder =>
        Path.Combine(Repository.Artifacts, "bin", "Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name);

    public int Id => process.Id;

    public static ChildProcess Everfray(
        IEnumerable<string> arguments, string display = "", string? folder = null, string locale = "C") =>
        new("dotnet", [Path.Combine(folder ?? GameFolder, "everfray.dll"), .. arguments], display, locale: locale);

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public string ReadLine() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result ?? throw new IOException($"It ended: {errors.Result}");

    /// <summary>Waits for the end, and gives the exit code with what was written to standard error.</summary>
    public (int Code, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Asks it to stop, as a service manager would.</summary>
    public (int Code, string Errors) Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {Id}"]);
        kill.Finish();
        return Finish();
    }

    /// <summary>Ends it on the spot, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
