namespace Everfray.Net;

/// <summary>The kind of a packet: byte 7 of its header.</summary>
public enum KtNwkPacketType : byte
{
    /// <summary>No header; never on the wire.</summary>
    NPT_DEFAULT,

    /// <summary>One-way: no token, no result, never answered.</summary>
    NPT_MESSAGE,

    /// <summary>Expects an ack with the same token.</summary>
    NPT_REQUEST,

    NPT_ACK,
    NPT_MAX,
}
