namespace Everfray.Server;

/// <summary>The open connections of both servers.</summary>
internal sealed class Sessions(KtNetworkManager network)
{
    private readonly Dictionary<int, Session> byChannel = [];

    public IEnumerable<Session> All => byChannel.Values;

    public void Open(int channel, NetworkNode server) => byChannel[channel] = new Session(channel, server);

    public Session? Find(int channel) => byChannel.GetValueOrDefault(channel);

    /// <summary>The one game connection of an account.</summary>
    public Session? Playing(int account) =>
        All.FirstOrDefault(session => session.Server == NetworkNode.GameServer && session.Account == account);

    public void Push(Session session, KtNwkPacket message) => network.SendMsg(session.Channel, message);

    /// <summary>Packets of the connection that are still queued are dropped, since nobody is left to answer.</summary>
    public void Close(int channel)
    {
        byChannel.Remove(channel);
        network.CloseChannel(channel);
    }
}
