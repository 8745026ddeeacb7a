namespace Everfray.Protocol;

/// <summary>The game servers that the login server has listed, and the one to play on.</summary>
public static class ServerInfo
{
    static ServerInfo() => RunState.OnReset(() =>
    {
        (OnServersUpdate, OnRecentServersUpdate) = (null, null);
        (Servers, RecentServers, GameServerCurrent) = ([], [], null);
    });

    public static event Action? OnServersUpdate;

    public static event Action? OnRecentServersUpdate;

    public static GameServerInfo[] Servers
    {
        get;
        set
        {
            field = value;
            OnServersUpdate?.Invoke();
        }
    } = [];

    /// <summary>The id of the server that the account used last, if any.</summary>
    public static uint[] RecentServers
    {
        get;
        set
        {
            field = value;
            OnRecentServersUpdate?.Invoke();
        }
    } = [];

    public static GameServerInfo? GameServerCurrent { get; set; }

    /// <summary>One entry of the server list.</summary>
    public sealed class GameServerInfo
    {
        /// <summary>The <see cref="State"/> of a server that may be chosen for the player.</summary>
        public const byte Recommended = 2;

        public uint ID { get; init; }

        public string Name { get; init; } = "";

        public string IP { get; init; } = "";

        public int Port { get; init; }

        public byte State { get; init; } = 1;

        public uint Version { get; init; }
    }
}
