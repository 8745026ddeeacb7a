namespace Everfray.Server;

/// <summary>A mail. It is stored as message names, so that it is read in the reader's language.</summary>
internal sealed record Letter(Message Title, Message Body, DateTime Sent, Dictionary<int, int> Goods)
{
    /// <summary>The map that the body names as {0}.</summary>
    public int MapId { get; init; }

    /// <summary>The place in a ranking that the body names as {1}.</summary>
    public int Place { get; init; }

    public bool IsRead { get; init; }
}
