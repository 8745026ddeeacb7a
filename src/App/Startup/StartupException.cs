namespace Everfray.App;

/// <summary>Why the program cannot start, in words for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
