using System.Collections.Concurrent;

namespace Everfray.Net;

/// <summary>
/// Owns one side's connecters, listeners, channels and pending requests. <see cref="Instance"/> is the client's; a server
/// in the same process makes a manager of its own. Every member may be called from any thread.
/// </summary>
public sealed partial class KtNetworkManager : IDisposable
{
    private static KtNetworkManager m_instance = new();

    private readonly ConcurrentQueue<KtNwkConnecter> m_Connecters = [];
    private readonly ConcurrentQueue<KtNwkListener> m_Listeners = [];
    private readonly TimeProvider time;
    private readonly long createdAt;
    private volatile bool isDisposed;

    /// <param name="time">Measures how long a peer has kept its handshake waiting; the system's by default.</param>
    public KtNetworkManager(TimeProvider? time = null)
    {
        this.time = time ?? TimeProvider.System;
        createdAt = this.time.GetTimestamp();
    }

    public static KtNetworkManager Instance => Volatile.Read(ref m_instance);

    /// <summary>Where the transport's few lines go.</summary>
    public Action<string> Log { get; set; } = Console.WriteLine;

    /// <summary>
    /// True when nothing is expected from the network: no connect under way and no request unanswered. Whatever has come
    /// is with the observers by then, so a host that steps frames by hand can wait on this between two frames.
    /// </summary>
    public bool IsIdle => UnansweredRequestCount == 0 && !IsConnecting;

    public bool IsConnecting => m_Connecters.Any(connecter => connecter.IsConnecting);

    internal int NowSec => (int)time.GetElapsedTime(createdAt).TotalSeconds;

    public static KtNetworkManager GetInstance() => Instance;

    /// <summary>Makes another manager the client's, and closes everything of the former one.</summary>
    public static void ReplaceInstance(KtNetworkManager manager) => Interlocked.Exchange(ref m_instance, manager).Dispose();

    /// <summary>Null when an argument is missing, or when the address is unusable, which the observer is told as well.</summary>
    public KtNwkConnecter? CreateConnecter(
        KtNwkConnecterDesc? desc, KtNwkObsConnecter? obsConnecter, KtNwkObsChannel? obsChannel, bool isReconnect)
    {
        if (desc is null || obsConnecter is null || obsChannel is null)
            return null;
        var connecter = new KtNwkConnecter(this);
        if (!connecter.Create(desc, obsConnecter, obsChannel, isReconnect))
            return null;
        m_Connecters.Enqueue(connecter);
        return obsConnecter.Handle = connecter;
    }

    /// <summary>Null when an argument is missing, or the port cannot be opened, which the observer is told as well.</summary>
    public KtNwkListener? CreateListener(KtNwkListenerDesc? desc, KtNwkObsListener? obsListener, KtNwkObsChannel? obsChannel)
    {
        if (desc is null || obsListener is null || obsChannel is null)
            return null;
        var listener = new KtNwkListener(this);
        if (!listener.Create(desc, obsListener, obsChannel))
            return null;
        m_Listeners.Enqueue(listener);
        return obsListener.Handle = listener;
    }

    public void DispatchJob<T>(Action<T> callback, T state) => ThreadPool.QueueUserWorkItem(_ => Guard(() => callback(state)));

    /// <summary>Closes every listener, connecter and channel.</summary>
    public void Dispose()
    {
        isDisposed = true;
        foreach (var listener in m_Listeners)
            listener.Dispose();
        foreach (var connecter in m_Connecters)
            connecter.Dispose();
        foreach (var channel in TmpChannels())
            channel.Dispose();
        foreach (var channel in m_channels.Values)
            channel.Dispose();
    }

    /// <summary>An exception that escaped on a pool thread would end the process.</summary>
    internal void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Log($"A network observer failed: {error}");
        }
    }
}
