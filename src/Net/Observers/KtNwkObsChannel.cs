namespace Everfray.Net;

/// <summary>
/// Receives a channel's reports, on socket threads or on the thread that closed the channel. Unless overridden, it logs
/// the connection events and hands packets to the manager's registries through the thread pool.
/// </summary>
public class KtNwkObsChannel
{
    /// <summary>Set by the manager that the observer is given to.</summary>
    internal KtNetworkManager Manager { get; set; } = null!;

    public virtual bool OnConnected(int hChannel, uint localType, uint localID, uint remoteType, uint remoteID, string ip)
    {
        Manager.Log($"On connected, {Describe(hChannel, localType, localID, remoteType, remoteID, ip)}");
        return true;
    }

    public virtual bool OnDisConnected(
        int hChannel, int errorCode, uint localType, uint localID, uint remoteType, uint remoteID, string ip)
    {
        Manager.Log($"On disConnected, {Describe(hChannel, localType, localID, remoteType, remoteID, ip)}");
        return true;
    }

    public virtual bool OnRecvPacket(int hChannel, KtNwkPacket packet)
    {
        Manager.DispatchJob(Manager.KtAsynDispatchPacket, packet);
        return true;
    }

    private static string Describe(int hChannel, uint localType, uint localID, uint remoteType, uint remoteID, string ip) =>
        $"ChannelID:{hChannel}, LocalType:{localType}, LocalID:{localID}, " +
        $"RemoteType:{remoteType}, RemoteID:{remoteID}, RemoteIP:{ip}";
}
