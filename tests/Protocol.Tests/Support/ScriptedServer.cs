using System.Collections.Concurrent;

namespace Everfray.Protocol.Tests;

/// <summary>A loopback server that says only what the test makes it say. It plays the login and the game server alike.</summary>
public sealed class ScriptedServer : KtNwkObsChannel, IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly KtNetworkManager manager = new() { Log = _ => { } };
    private readonly BlockingCollection<KtNwkPacket> received = [];
    private int lastChannel;

    public ScriptedServer() => Port = manager.CreateListener(new("127.0.0.1", 0, false, 100, 0), new(), this)!.Port;

    public int Port { get; }

    public static byte[] PayloadOf(KtNwkPacket packet) => packet.AsSpan()[packet.GetDataPos()..].ToArray();

    /// <summary>The next packet from the client, which must have this id.</summary>
    public KtNwkPacket Take(uint id)
    {
        Assert.True(received.TryTake(out var packet, Patience), $"Message {id} did not come.");
        Assert.Equal(id, packet.GetPacketID());
        lastChannel = packet.GetPacketChannelID();
        return packet;
    }

    public KtNwkPacket Expect(uint id, params object[] payload)
    {
        var packet = Take(id);
        Assert.Equal(Wire.Bytes(payload), PayloadOf(packet));
        return packet;
    }

    /// <summary>Sends a message without payload to the client last heard from.</summary>
    public void Push(uint id) => manager.SendMsg(lastChannel, new KtNwkPacket(KtNwkPacketType.NPT_MESSAGE, id));

    public void CutConnection() => manager.CloseChannel(lastChannel);

    public override bool OnRecvPacket(int hChannel, KtNwkPacket packet) => received.TryAdd(packet);

    public void Dispose() => manager.Dispose();
}
