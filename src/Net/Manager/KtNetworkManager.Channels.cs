using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Everfray.Net;

public sealed partial class KtNetworkManager
{
    /// <summary>The age at which the sweep closes a channel whose peer has sent no handshake.</summary>
    public const int HandshakeTimeOutSec = 121;

    private static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<int, KtNwkChannel> m_channels = [];
    private readonly List<KtNwkChannel> m_lstForTmpChannels = [];
    private readonly Lock m_LockForTmpChannels = new();
    private ImmutableList<KtNwkChannel> tracked = [];

    /// <summary>Runs only while some channel waits for its handshake.</summary>
    private ITimer? sweep;
    private int m_ChannelID;

    /// <summary>Of every connection, from its first byte until its close has been reported.</summary>
    public ChannelTraffic[] Traffic => [.. Volatile.Read(ref tracked).Select(channel => channel.Traffic)];

    public int AssignChannelHandle() => Interlocked.Increment(ref m_ChannelID);

    public bool AddChannel(KtNwkChannel channel)
    {
        m_channels[channel.GetChannelDesc().hChannel] = channel;
        return true;
    }

    public KtNwkChannel? RemoveChannel(int hChannel) => m_channels.TryRemove(hChannel, out var channel) ? channel : null;

    /// <summary>False when no connected channel has that handle.</summary>
    public bool CloseChannel(int hChannel)
    {
        var channel = RemoveChannel(hChannel);
        channel?.Dispose();
        return channel is not null;
    }

    public bool GetChannelDesc(int hChannel, [NotNullWhen(true)] out KtNwkChannelDesc? desc) =>
        (desc = FindChannel(hChannel)?.GetChannelDesc()) is not null;

    /// <summary>Tells whether the packet's channel is still connected; the channel's observer does the handling.</summary>
    public bool CallOnRecvPacket(int hChannel, KtNwkPacket packet) => m_channels.ContainsKey(hChannel);

    public void AddTmpChannel(KtNwkChannel channel)
    {
        lock (m_LockForTmpChannels)
        {
            m_lstForTmpChannels.Add(channel);
            sweep ??= time.CreateTimer(_ => UpdateTmpChannels(), null, SweepInterval, SweepInterval);
        }

        // A connect or an accept that finished while the manager was closing.
        if (isDisposed)
            channel.Dispose();
    }

    public void RemoveTmpChannel(KtNwkChannel channel)
    {
        lock (m_LockForTmpChannels)
        {
            m_lstForTmpChannels.Remove(channel);
            if (m_lstForTmpChannels.Count > 0)
                return;
            sweep?.Dispose();
            sweep = null;
        }
    }

    /// <summary>Closes the channels that have waited too long for a handshake.</summary>
    public void UpdateTmpChannels()
    {
        foreach (var channel in TmpChannels())
        {
            if (NowSec - channel.GetChannelDesc().CreateTimeSec >= HandshakeTimeOutSec)
                channel.Dispose();
        }
    }

    internal void Track(KtNwkChannel channel) => ImmutableInterlocked.Update(ref tracked, all => all.Add(channel));

    internal void Untrack(KtNwkChannel channel) => ImmutableInterlocked.Update(ref tracked, all => all.Remove(channel));

    private KtNwkChannel? FindChannel(int hChannel) => m_channels.GetValueOrDefault(hChannel);

    private KtNwkChannel[] TmpChannels()
    {
        lock (m_LockForTmpChannels)
            return [.. m_lstForTmpChannels];
    }
}
