namespace Everfray.Net;

/// <summary>The peer sent bytes that cannot be what they claim to be.</summary>
public sealed class MalformedPacketException(string message) : Exception(message);
