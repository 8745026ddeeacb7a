/*
 * Turns callbacks from the manager's threads into one ordered queue that a test reads with Next.
 * Channel reports and connect failures share that queue, so their relative order can be checked as
 * well.
 */
using System.Collections.Concurrent;

namespace Everfray.Net.Tests;

/// <summary>An observer that queues what it is told, for the test's thread to take in order.</summary>
internal sealed class Recorder : KtNwkObsChannel
{
    /// <summary>
    /// An upper bound that is used up only when something expected fails to happen.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly BlockingCollection<object> reports = [];

    public Recorder() => Connecter = new FailureRecorder(reports);

    public KtNwkObsConnecter Connecter { get; }

    /// <summary>
    /// A look at this moment only, so it proves silence just where the work that could report is
    /// known to be over.
    /// </summary>
    public bool IsQuiet => reports.Count == 0;

    public Action<KtNwkPacket>? BeforeRecording { get; set; }

    public T Next<T>()
    {
        // Takes the oldest report and demands exactly type T, so an unexpected report fails the
        // test instead of being skipped.
        Assert.True(reports.TryTake(out object? report, Patience), $"No {typeof(T).Name} was reported.");
        return Assert.IsType<T>(report);
    }

    public override bool OnConnected(int hChannel, uint localType, uint localID, uint remoteType, uint remoteID, string ip) =>
        reports.TryAdd(new Connected(hChannel, remoteType, remoteID, ip));

    public override bool OnDisConnected(
        int hChannel, int errorCode, uint localType, uint localID, uint remoteType, uint remoteID, string ip) =>
        reports.TryAdd(new Disconnected(hChannel));

    public override bool OnRecvPacket(int hChannel, KtNwkPacket packet)
    {
        BeforeRecording?.Invoke(packet);
        return reports.TryAdd(packet);
    }

    private sealed class FailureRecorder(BlockingCollection<object> reports) : KtNwkObsConnecter
    {
        public override bool OnConnectFailed() => reports.TryAdd(new ConnectFailed());
    }
}

internal sealed record Connected(int Channel, uint RemoteType, uint RemoteID, string IP);

internal sealed record Disconnected(int Channel);

internal sealed record ConnectFailed;
