namespace Everfray.Protocol;

/// <summary>Which deployment the client belongs to.</summary>
public enum GameServerTypeEnum
{
    /// <summary>The programmers' test.</summary>
    程序测试 = 0,

    /// <summary>The designers' test.</summary>
    策划测试 = 1,

    /// <summary>The live game.</summary>
    正式 = 2,

    Store = 3,
}

/// <summary>Where the login server of each deployment is. Hosts are IPv4 literals.</summary>
public sealed record LoginServerSettings
{
    public const int DefaultPort = 24000;
    public const string DefaultHost = "127.0.0.1";

    /// <summary>The host of the live game and of the programmers' test.</summary>
    public string Host { get; init; } = DefaultHost;

    public string DesignTestHost { get; init; } = DefaultHost;

    public string StoreHost { get; init; } = DefaultHost;

    public int Port { get; init; } = DefaultPort;

    public string HostOf(GameServerTypeEnum type) => type switch
    {
        GameServerTypeEnum.策划测试 => DesignTestHost,
        GameServerTypeEnum.Store => StoreHost,
        _ => Host,
    };
}
