using System.Diagnostics;
using Everfray.Net;
using Everfray.Server;

namespace Everfray.App;

/// <summary>
/// The connections between the client and servers in the same process. With both ends at hand, their byte counts tell when
/// everything has arrived, including what no answer would announce: one-way messages, pushes and closes.
/// </summary>
public sealed class Loopback
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Tells a connection that the client has closed from one that some other peer holds.</summary>
    private readonly HashSet<int> clientPorts = [];

    /// <summary>Waits for the socket threads. They are never more than a moment behind, so it spins.</summary>
    public static void Await(Func<bool> condition)
    {
        long started = Stopwatch.GetTimestamp();
        for (var wait = new SpinWait(); !condition(); wait.SpinOnce(sleep1Threshold: -1))
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
                throw new TimeoutException("Something that was sent never arrived.");
        }
    }

    /// <summary>Serves all that the client has sent, and returns when all that the servers sent is in the client's queue.</summary>
    public void Exchange(LocalServers? servers)
    {
        do
            Await(() => HasAllArrived(servers));
        while (servers?.Pump() > 0);
        clientPorts.Clear();
        clientPorts.UnionWith(KtNetworkManager.Instance.Traffic.Select(end => end.LocalPort));
    }

    private bool HasAllArrived(LocalServers? servers)
    {
        if (KtNetworkManager.Instance.IsConnecting)
            return false;
        var (near, far) = (KtNetworkManager.Instance.Traffic, servers?.Traffic ?? []);
        return near.All(end => far.Contains(end.Mirrored))
            && far.All(end => near.Contains(end.Mirrored) || !clientPorts.Contains(end.RemotePort));
    }
}
