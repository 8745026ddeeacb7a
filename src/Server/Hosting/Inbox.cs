namespace Everfray.Server;

/// <summary>Carries what the socket threads report, in order, to the one thread that serves.</summary>
internal sealed class Inbox(KtNetworkManager network) : KtNwkObsChannel
{
    /// <summary>
    /// A peer that sends faster than it is served is dropped at this backlog. An honest client never comes near it.
    /// </summary>
    private const int MaxBacklogBytes = 4 << 20;

    private readonly Queue<Arrival> arrivals = [];
    private readonly Dictionary<int, int> backlogs = [];
    private bool isClosed;

    public int Count
    {
        get
        {
            lock (arrivals)
                return arrivals.Count;
        }
    }

    public override bool OnConnected(int hChannel, uint localType, uint localID, uint remoteType, uint remoteID, string ip) =>
        Add(new Arrival(hChannel, Opened: (NetworkNode)localType));

    public override bool OnDisConnected(
        int hChannel, int errorCode, uint localType, uint localID, uint remoteType, uint remoteID, string ip) =>
        Add(new Arrival(hChannel));

    public override bool OnRecvPacket(int hChannel, KtNwkPacket packet) =>
        Add(new Arrival(hChannel, Packet: packet)) || network.CloseChannel(hChannel);

    public bool TryTake(out Arrival arrival)
    {
        lock (arrivals)
        {
            if (!arrivals.TryDequeue(out arrival))
                return false;
            if (arrival.Size > 0 && (backlogs[arrival.Channel] -= arrival.Size) == 0)
                backlogs.Remove(arrival.Channel);
            return true;
        }
    }

    /// <summary>True as soon as something is waiting.</summary>
    public bool Wait(TimeSpan timeout)
    {
        lock (arrivals)
            return !isClosed && (arrivals.Count > 0 || Monitor.Wait(arrivals, timeout));
    }

    /// <summary>Ends all waiting.</summary>
    public void Close()
    {
        lock (arrivals)
        {
            isClosed = true;
            Monitor.PulseAll(arrivals);
        }
    }

    private bool Add(Arrival arrival)
    {
        lock (arrivals)
        {
            if (arrival.Size > 0)
            {
                int backlog = backlogs.GetValueOrDefault(arrival.Channel) + arrival.Size;
                if (backlog > MaxBacklogBytes)
                    return false;
                backlogs[arrival.Channel] = backlog;
            }

            arrivals.Enqueue(arrival);
            Monitor.PulseAll(arrivals);
            return true;
        }
    }

    /// <summary>A connection opened to one of the two servers, a packet, or, with neither, a connection closed.</summary>
    public readonly record struct Arrival(int Channel, NetworkNode? Opened = null, KtNwkPacket? Packet = null)
    {
        public int Size { get; } = Packet?.GetRealSize() ?? 0;
    }
}
