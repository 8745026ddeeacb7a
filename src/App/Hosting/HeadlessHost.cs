using System.Net;
using Everfray.Server;
using SkiaSharp;

namespace Everfray.App;

/// <summary>
/// The whole game without a window. Client and servers talk over real TCP, but both are stepped by hand on one thread, so
/// a run goes as fast as the machine allows and, given the same seed and clock, the same way every time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly Loopback loopback = new();
    private readonly Action<TimeSpan> advanceClock;
    private readonly FrameStepper stepper;
    private ServerOptions options;
    private LocalServers? servers;

    /// <param name="options">Its folder, clock, seed and error handler serve the client too.</param>
    /// <param name="advanceClock">Moves that clock on.</param>
    public HeadlessHost(Settings settings, ServerOptions options, string locale, Action<TimeSpan> advanceClock)
    {
        (this.options, this.advanceClock) = (options, advanceClock);
        stepper = new FrameStepper(options.Time);
        RunState.Reset();
        FrameClock.Provider = options.Time;
        Faults.Handler = options.OnError;
        RandomHelper.Seed(options.Seed);
        StartServers();
        GameClient.Start(settings.WithLoginServer(IPAddress.Loopback.ToString(), Servers.LoginPort), options.DataFolder, locale);
    }

    public static TimeSpan FrameTime => TimeSpan.FromSeconds(1.0 / Device.TargetFrameRate);

    public LocalServers Servers => servers ?? throw new InvalidOperationException("The servers are stopped.");

    /// <summary>While true, requests pile up unanswered.</summary>
    public bool AreServersStalled { get; set; }

    /// <summary>Lets the servers handle whatever the client has sent, then runs one frame, which reads the answers.</summary>
    public void Step()
    {
        if (!AreServersStalled)
            Exchange();
        advanceClock(FrameTime);
        stepper.Step();
    }

    /// <inheritdoc cref="Loopback.Exchange"/>
    public void Exchange() => loopback.Exchange(servers);

    public void StartServers()
    {
        servers = LocalServers.TryStart(options) ?? throw new StartupException($"Port {options.LoginPort} is taken.");
        options = options with { LoginPort = servers.LoginPort };
    }

    public void StopServers()
    {
        servers?.Dispose();
        servers = null;
    }

    /// <summary>The pixels that a window of that size would show.</summary>
    public static SKImage Render(int width, int height)
    {
        Screen.Resize(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Screen.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        GameClient.Stop();
        StopServers();
        RunState.Reset();
    }
}
