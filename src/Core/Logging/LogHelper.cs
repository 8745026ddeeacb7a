namespace Everfray.Core;

/// <summary>The log of the game's rules. It writes nothing: a game left running all day must not fill a disk.</summary>
public static class LogHelper
{
    /// <summary>The errors that the rules caught and dropped. Only tests listen, so that none goes unseen there.</summary>
    public static event Action<Exception>? ErrorDropped;

    public static void Log(string message) { }

    public static void LogError(string message) { }

    public static void LogError(Exception error) => ErrorDropped?.Invoke(error);
}
