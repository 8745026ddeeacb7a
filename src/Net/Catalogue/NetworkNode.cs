namespace Everfray.Net;

/// <summary>The endpoint types that the two sides of a connection go by.</summary>
public enum NetworkNode : uint
{
    GameClient = 73,
    GameServer = 100,
    LoginServer = 101,
}
