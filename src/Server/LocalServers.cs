using System.Net;
using Microsoft.Data.Sqlite;

namespace Everfray.Server;

/// <summary>
/// The login server and the game server, on loopback. They serve one packet at a time, on a thread of their own
/// (<see cref="RunOnThread"/>) or on whichever calls <see cref="Pump"/>. The design tables must be loaded before anyone signs in.
/// </summary>
public sealed partial class LocalServers : IDisposable
{
    public const string DatabaseName = "server.db";

    private static readonly TimeSpan QuietMoment = TimeSpan.FromSeconds(0.5);

    private readonly KtNetworkManager network;
    private readonly Inbox inbox;
    private readonly FileStream folderLock;
    private readonly Realm realm;
    private readonly RequestRunner runner;
    private readonly Random dice;

    /// <summary>Held while a packet is served, and by whoever else reaches for the stored state.</summary>
    private readonly Lock gate = new();

    private Thread? thread;
    private volatile bool isDisposed;

    private LocalServers(ServerOptions options, KtNetworkManager network, Inbox inbox, int loginPort)
    {
        (this.network, this.inbox, LoginPort) = (network, inbox, loginPort);
        Directory.CreateDirectory(options.DataFolder);

        // Signed-in characters are held in memory, so two servers on one database would overwrite each other's progress.
        folderLock =
            File.Open(Path.Combine(options.DataFolder, "server.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        try
        {
            realm = new Realm(options, Schema.Open(Path.Combine(options.DataFolder, DatabaseName)), new Sessions(network));
            OpenGamePort();
        }
        catch
        {
            realm?.Database.Dispose();
            folderLock.Dispose();
            throw;
        }

        runner = new RequestRunner(realm, network);
        dice = new Random(options.Seed);
    }

    public int LoginPort { get; }

    public int GamePort => realm.GamePort;

    public ChannelTraffic[] Traffic => network.Traffic;

    /// <returns>Null when the login port is taken, which usually means that another copy of the game serves it.</returns>
    /// <exception cref="ServerStartException">The data folder or the database cannot be used.</exception>
    public static LocalServers? TryStart(ServerOptions options)
    {
        var network = new KtNetworkManager(options.Time) { Log = options.Log };
        var inbox = new Inbox(network);
        LocalServers? servers = null;
        try
        {
            if (Listen(network, inbox, NetworkNode.LoginServer, options.LoginPort) is { } port)
                servers = new LocalServers(options, network, inbox, port);
            return servers;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new ServerStartException($"The local servers cannot use {options.DataFolder}: {error.Message}", error);
        }
        finally
        {
            if (servers is null)
                network.Dispose();
        }
    }

    /// <summary>Serves what has arrived so far, on the caller's thread.</summary>
    /// <returns>The number of packets and connection events handled.</returns>
    public int Pump()
    {
        lock (gate)
        {
            using var seeded = RandomHelper.Use(dice);
            int handled = 0;
            for (int waiting = inbox.Count; handled < waiting && !isDisposed && inbox.TryTake(out var arrival); handled++)
                Handle(arrival);
            return handled;
        }
    }

    /// <summary>Blocks until <see cref="Pump"/> has something to do. False when the time ran out first.</summary>
    public bool WaitForWork(TimeSpan timeout) => inbox.Wait(timeout);

    /// <summary>Serves on a background thread until disposed. The thread sleeps while nothing arrives.</summary>
    public void RunOnThread()
    {
        if (thread is not null)
            throw new InvalidOperationException("The servers are running already.");
        thread = new Thread(Serve) { Name = "Local servers", IsBackground = true };
        thread.Start();
    }

    /// <summary>
    /// Grows the computer heroes, for which the first visit to the arena would otherwise wait. The servers' own thread does it
    /// in its first quiet moment.
    /// </summary>
    public void WarmUp()
    {
        try
        {
            lock (gate)
                _ = realm.Rivals;
        }
        catch (Exception error)
        {
            realm.Options.OnError(error);
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        network.Dispose();
        inbox.Close();
        thread?.Join();
        lock (gate)
            realm.Database.Dispose();
        folderLock.Dispose();
    }

    private static int? Listen(KtNetworkManager network, Inbox inbox, NetworkNode node, int port)
    {
        var endpoint = new KtNwkListenerDesc(IPAddress.Loopback.ToString(), port, m_IsEncrypt: false, (uint)node, m_LocalID: 0);
        return network.CreateListener(endpoint, new KtNwkObsListener(), inbox)?.Port;
    }

    /// <summary>A client that outlives the server reconnects to the port it knows, so the last one is tried first.</summary>
    private void OpenGamePort() =>
        realm.World.GamePort = realm.GamePort = Listen(network, inbox, NetworkNode.GameServer, realm.World.GamePort)
            ?? Listen(network, inbox, NetworkNode.GameServer, port: 0)
            ?? throw new ServerStartException("The game server cannot open a port.");

    private void Serve()
    {
        ServeUntilQuietFor(QuietMoment);
        if (!isDisposed)
            WarmUp();
        ServeUntilQuietFor(Timeout.InfiniteTimeSpan);
    }

    private void ServeUntilQuietFor(TimeSpan time)
    {
        while (!isDisposed && WaitForWork(time))
            Pump();
    }

    private void Handle(Inbox.Arrival arrival)
    {
        try
        {
            if (arrival.Opened is { } node)
                realm.Sessions.Open(arrival.Channel, node);
            else if (arrival.Packet is null)
                realm.Sessions.Close(arrival.Channel);
            else if (realm.Sessions.Find(arrival.Channel) is { } session)
                runner.Run(session, arrival.Packet);
        }
        catch (Exception error)
        {
            // Not even a refusal could be written. The client would wait for ever, so it is made to reconnect.
            realm.Sessions.Close(arrival.Channel);
            realm.Options.OnError(error);
        }
    }
}
