namespace Everfray.Engine;

public enum LogType
{
    Log,
    Error,
    Exception,
}

/// <summary>The developer's log. It is silent until somebody listens; any thread may write to it.</summary>
public static class DebugLog
{
    /// <summary>Message, stack trace and kind.</summary>
    public static event Action<string, string, LogType>? MessageLogged;

    public static void Log(string message) => MessageLogged?.Invoke(message, "", LogType.Log);

    public static void LogError(string message) => MessageLogged?.Invoke(message, Environment.StackTrace, LogType.Error);

    public static void LogException(Exception error) =>
        MessageLogged?.Invoke(error.Message, error.StackTrace ?? "", LogType.Exception);
}
