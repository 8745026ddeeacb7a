namespace Everfray.Server;

/// <summary>The local servers cannot start. The message is fit to show to the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
