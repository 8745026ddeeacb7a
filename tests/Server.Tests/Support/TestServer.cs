using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Everfray.Server.Tests;

/// <summary>
/// The local servers on their own thread, with the shipped content, an empty data folder and a clock that stands still.
/// </summary>
internal sealed class TestServer : IDisposable
{
    private readonly TempFolder folder = new();

    public TestServer()
    {
        TestTables.LoadBuilt(Language.English);
        Options = new(folder.Path) { LoginPort = 0, Time = Clock, Seed = 1, PasswordIterations = 10, OnError = Errors.Enqueue };
        Start();
    }

    /// <summary>Starts on a Wednesday morning.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 9, 0, 0, TimeSpan.Zero));

    public ServerOptions Options { get; }

    public LocalServers Servers { get; private set; } = null!;

    /// <summary>Whatever is still here when the test ends fails it.</summary>
    public ConcurrentQueue<Exception> Errors { get; } = [];

    public string DatabaseFile => folder.File(LocalServers.DatabaseName);

    public void Start() => (Servers = LocalServers.TryStart(Options)!).RunOnThread();

    /// <summary>
    /// Stops the servers and leaves their files as a killed process would: as they are this moment, the log not yet merged.
    /// </summary>
    public void Kill()
    {
        string[] files = [DatabaseFile, DatabaseFile + "-wal"];
        using var copies = new TempFolder();
        foreach (string file in files)
            File.Copy(file, copies.File(Path.GetFileName(file)));
        Servers.Dispose();
        foreach (string file in files)
            File.Move(copies.File(Path.GetFileName(file)), file, overwrite: true);
    }

    public void Sql(string statements)
    {
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statements, connection);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        Servers.Dispose();
        folder.Dispose();
        Assert.Empty(Errors);
    }
}
