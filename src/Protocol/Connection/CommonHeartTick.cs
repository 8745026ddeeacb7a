namespace Everfray.Protocol;

/// <summary>The game scene's heartbeat: asks for the server's time once a second, and notices a server gone silent.</summary>
public sealed class CommonHeartTick : Component
{
    /// <summary>Seconds between two beats.</summary>
    public const float HeartTickTime = 1;

    /// <summary>Seconds of silence before the player is told.</summary>
    public const double HeartTimeOut = 600;

    private NetworkDispatcher? dispatcher;
    private bool m_start_tick;
    private float m_tick_time;
    private bool isAnswered;
    private DateTimeOffset lastSent;
    private DateTimeOffset silentSince;

    /// <summary>Universal, so that a change to summer time is not an hour of silence.</summary>
    private static DateTimeOffset Now => FrameClock.Provider.GetUtcNow();

    public void SendHeartTick(bool initial)
    {
        if (initial)
            (m_start_tick, m_tick_time, silentSince) = (true, 0, Now);
        dispatcher?.SubmitSyncDateTime();
        (lastSent, isAnswered) = (Now, false);
    }

    protected override void OnCreate()
    {
        dispatcher = NetworkDispatcher.Instance;
        dispatcher?.OnSyncDateTimeData += OnSyncDateTimeData;
    }

    protected override void OnDestroy() => dispatcher?.OnSyncDateTimeData -= OnSyncDateTimeData;

    protected override void OnFirstFrame()
    {
        if (CommonNetwork.Instance is not null)
            SendHeartTick(initial: true);
    }

    protected override void OnFrame()
    {
        if (!m_start_tick || (m_tick_time += FrameClock.Delta) < HeartTickTime)
            return;
        m_tick_time = 0;

        if ((Now - silentSince).TotalSeconds >= HeartTimeOut)
        {
            ProtocolText.Toast(ProtocolText.ServerSilent);
            silentSince = Now;

            // A connection that died without a word, or waits for the rest of a garbled packet, never closes by itself.
            dispatcher?.DisconnectGameServer();
        }

        if (isAnswered || (Now - lastSent).Duration().TotalSeconds >= HeartTickTime)
            SendHeartTick(initial: false);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            m_start_tick = false;
        else
            SendHeartTick(initial: true);
    }

    private void OnSyncDateTimeData()
    {
        silentSince = Now;
        if (!m_start_tick || isAnswered)
            return;
        isAnswered = true;
        CommonNetwork.Instance?.CloseConnecting();
    }
}
