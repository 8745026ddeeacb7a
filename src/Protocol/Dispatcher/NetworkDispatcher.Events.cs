/*
 * Carries the transport's callbacks over to the dispatcher's event queue. Connect hands a
 * ChannelObs and a ConnectorObs to the transport, and their callbacks pack what they are told into
 * a NetworkEvent for PushEvent. A packet event made here carries only Packet and a connection
 * event only Info, so a reader must look at Type first.
 */
namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    public enum NetworkEventType
    {
        Connect,
        Disconnect,
        ConnectFailed,
        PacketRecieve,
    }

    /// <summary>A report of the transport on its way to the main thread: a packet, or news of a connection.</summary>
    public sealed record NetworkEvent(NetworkEventType Type, KtNwkPacket? Packet = null, ConnectEventInfo? Info = null);

    /// <summary>The record of a connection.</summary>
    public sealed record ConnectEventInfo(
        int Result, int HandleChannel, uint LocalType, uint LocalID, uint RemoteType, uint RemoteID, string IP);

    private sealed class ChannelObs(NetworkDispatcher dispatcher) : KtNwkObsChannel
    {
        public override bool OnConnected(int hChannel, uint localType, uint localID, uint remoteType, uint remoteID, string ip) =>
            Queue(new(NetworkEventType.Connect, Info: new(0, hChannel, localType, localID, remoteType, remoteID, ip)));

        /// <summary>
        /// The error code is not passed on, and Result is 0 here too, so a handler cannot learn
        /// from the record why the channel closed.
        /// </summary>
        public override bool OnDisConnected(
            int hChannel, int errorCode, uint localType, uint localID, uint remoteType, uint remoteID, string ip) =>
            Queue(new(NetworkEventType.Disconnect, Info: new(0, hChannel, localType, localID, remoteType, remoteID, ip)));

        public override bool OnRecvPacket(int hChannel, KtNwkPacket packet) => Queue(new(NetworkEventType.PacketRecieve, packet));

        private bool Queue(NetworkEvent networkEvent)
        {
            dispatcher.PushEvent(networkEvent);
            return true;
        }
    }

    private sealed class ConnectorObs(NetworkDispatcher dispatcher, NetworkNode nodeType) : KtNwkObsConnecter
    {
        public override bool OnConnectFailed()
        {
            // The callback names no server, so the node given at construction fills RemoteType, by
            // which HandleConnectionEvent tells login from game.
            dispatcher.PushEvent(new(NetworkEventType.ConnectFailed, Info: new(0, 0, 0, 0, (uint)nodeType, 0, "")));
            return true;
        }
    }
}
