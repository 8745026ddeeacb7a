namespace Everfray.Server;

/// <summary>One connection, and who has proved to be on its other end.</summary>
internal sealed class Session(int channel, NetworkNode server)
{
    public int Channel => channel;

    public NetworkNode Server => server;

    public int Language { get; set; } = Core.Language.English;

    /// <summary>Set by the password on the login server and by the token on the game server.</summary>
    public int? Account { get; set; }

    /// <summary>The only character that this connection can act on, whatever ids its packets carry.</summary>
    public Character? Character { get; set; }
}
