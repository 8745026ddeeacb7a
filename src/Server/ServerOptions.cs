namespace Everfray.Server;

/// <summary>How the local servers are started.</summary>
/// <param name="DataFolder">Holds the database; created when missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    public const int DefaultLoginPort = 24000;

    /// <summary>0 takes any free port.</summary>
    public int LoginPort { get; init; } = DefaultLoginPort;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Seeds the game's rolls. Tokens, salts and guest passwords never come from it.</summary>
    public int Seed { get; init; } = Guid.NewGuid().GetHashCode();

    /// <summary>PBKDF2 rounds for new passwords. Each account remembers its own, so the cost can be raised later.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>For the announcement and the server's name, which are sent before a client has named its language.</summary>
    public int Language { get; init; } = Core.Language.English;

    /// <summary>Told of a fault that cost a request. It runs on the thread that serves, and must not throw.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;

    /// <summary>Takes the transport's few lines, from any thread.</summary>
    public Action<string> Log { get; init; } = LogHelper.LogError;
}
