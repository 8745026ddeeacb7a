/*
 * Wraps one socket of the proxy and makes each operation wait for the peer, whose own byte counts
 * come from the traffic function. Read takes exactly what the peer has sent so far, and Write
 * returns when the peer's count matches, so no timing of the network leaks into a step.
 */
using System.Net;
using System.Net.Sockets;
using Everfray.Net;

namespace Everfray.Game.Tests;

internal sealed partial class FaultyWire
{
    /// <summary>The proxy's socket towards one peer. Each operation returns once that peer has taken it in.</summary>
    private sealed class End
    {
        private readonly Socket socket;
        private readonly Func<ChannelTraffic[]> traffic;
        private readonly (int Own, int Peer) ports;
        private long read;
        private long written;

        public End(Socket socket, Func<ChannelTraffic[]> traffic)
        {
            (this.socket, this.traffic, socket.NoDelay) = (socket, traffic, true);
            ports = (((IPEndPoint)socket.LocalEndPoint!).Port, ((IPEndPoint)socket.RemoteEndPoint!).Port);
            Loopback.Await(() => IsOpen);
        }

        public bool IsOpen => Peer is not null;

        public bool HasSpoken => Peer?.Sent > 0;

        /// <summary>
        /// The peer sees the ports the other way round, so its remote port is this socket's own.
        /// The cast to a nullable makes a missing connection null instead of a zeroed struct.
        /// </summary>
        private ChannelTraffic? Peer =>
            traffic().Cast<ChannelTraffic?>().FirstOrDefault(end => (end!.Value.RemotePort, end.Value.LocalPort) == ports);

        public byte[] Read()
        {
            // With 300 bytes sent and 180 read, 120 are due. If the peer is gone, the difference
            // is 0 and the result is empty.
            byte[] bytes = new byte[(Peer?.Sent ?? read) - read];
            for (int filled = 0; filled < bytes.Length;)
                filled += socket.Receive(bytes.AsSpan(filled)) is > 0 and var count ? count : throw new EndOfStreamException();
            read += bytes.Length;
            return bytes;
        }

        public void Write(ReadOnlySpan<byte> bytes)
        {
            if (bytes.IsEmpty || !IsOpen)
                return;
            written += socket.Send(bytes);
            // A peer that vanishes meanwhile ends the wait too.
            Loopback.Await(() => (Peer?.Received ?? written) == written);
        }

        public void Close()
        {
            socket.Dispose();
            Loopback.Await(() => !IsOpen);
        }
    }
}
