/*
 * Tests how the client's game session lives through lost connections, late or malformed answers,
 * heartbeats and pauses. A scripted server supplies packets, and Pass and World.Step move the game
 * on, so queued network events are handled at a moment the test picks. Results are read from the
 * recorded Calls, Toasts and Errors and from Keeper, Dispatcher and Player.
 */
namespace Everfray.Protocol.Tests;

public class ConnectionTests : ProtocolTest
{
    private const uint Heartbeat = 10004, Pause = 10003, Kill = 90003;
    private const string NoticeShown = "ConnectingNotice.SetVisible(True)", NoticeHidden = "ConnectingNotice.SetVisible(False)";

    [Fact]
    public void ACutConnectionComesBackAndReloadsThePlayerInPlace()
    {
        EnterGame();
        var before = Player;

        Server.CutConnection();
        Until(() => Keeper.IsReconnectingGame);
        // A submit during the reconnect must neither disturb the cycle nor add a call.
        Dispatcher.SubmitKill();
        Assert.Equal([NoticeShown], Calls);
        // Attempts are a second apart, so slightly more than one second sets off the first.
        Pass(1.01f);
        var check = AwaitTokenCheck();
        Answer(check, Sample.PlayerLoad(CharacterId));
        World.Step(0);

        // The last 14 bytes are two booleans and three four-byte numbers.
        Assert.Equal(Wire.Bytes(true, true, CharacterId, 0, 10), ScriptedServer.PayloadOf(check)[^14..]);
        Assert.NotSame(before, Player);
        Assert.Equal((false, "", NoticeHidden), (Keeper.IsReconnectingGame, SceneLoader.CurrentScene, Calls[1]));
    }

    [Fact]
    public void TheCycleGivesUpAfterItsLastAttemptAndNeverStartsAgain()
    {
        // A host name fails at once, so each second is one attempt.
        Dispatcher.ConnectGameServer(new() { IP = "not.an.address", Port = 1 }, is_reconnect: false);
        World.Step(0);
        void FailOnce()
        {
            Pass(1.01f);
            // A step of zero time handles the failure just queued without bringing the next
            // attempt nearer.
            World.Step(0);
        }

        for (int attempt = 1; attempt <= 300; attempt++)
            FailOnce();
        Keeper.CloseConnecting();
        // After 300 failures the notice is still up; it takes the following round to hide it and
        // show the fatal text. The submit and the extra round after that must add no call.
        Assert.Equal([NoticeShown, NoticeShown], Calls);
        FailOnce();
        Dispatcher.SubmitKill();
        FailOnce();

        Assert.Equal([NoticeHidden, Fatal(ProtocolText.GameServerUnreachable)], Calls[2..]);
    }

    [Fact]
    public void ASignInElsewhereEndsTheSessionWithoutAReconnect()
    {
        EnterGame();
        new SceneObject("Heart").Add<CommonHeartTick>();

        Server.Push(10001);
        Server.CutConnection();
        Until(() => Calls.Count > 0);
        // Three more seconds give a reconnect the time to show itself, and none may.
        for (int second = 0; second < 3; second++)
            Pass(1.01f);

        Assert.Equal([Texts.Get(375)], Toasts);
        Assert.Equal([Fatal(ProtocolText.ClosedByServer)], Calls);
        Assert.False(Keeper.IsReconnectingGame);
    }

    [Fact]
    public void TheLateCloseOfAnOlderChannelLeavesTheLiveConnectionAlone()
    {
        EnterGame();
        var live = Dispatcher.m_game_server_connect_info!;

        // The copy differs from the live connection only in its handle, so the handle has to
        // decide whether a disconnect counts.
        Dispatcher.PushEvent(new(NetworkDispatcher.NetworkEventType.Disconnect, Info: live with { HandleChannel = -5 }));
        World.Step(0);

        Assert.Same(live, Dispatcher.m_game_server_connect_info);
        Assert.False(Keeper.IsReconnectingGame);
    }

    [Fact]
    public void AMalformedReplyIsReportedAndTheRestOfTheFrameIsStillHandled()
    {
        EnterGame();
        Dispatcher.GetRankList();
        Dispatcher.SubmitHeroMapFlush(5);

        // The reply announces int.MaxValue with nothing behind it, which makes it malformed. It is
        // queued with both redraw answers before a single step, so all three fall into one frame.
        QueueAnswer(Server.Take(60025), 0, int.MaxValue);
        var redraw = Server.Take(60054);
        QueueAnswer(redraw, 0, true, 10L);
        // The second answer to the same request must be ignored, so the coins stay at 10.
        QueueAnswer(redraw, 0, true, 99L);
        World.Step(0);

        Assert.IsType<MalformedPacketException>(Assert.Single(Errors));
        Assert.Equal(10ul, Player.getCoin());
        Errors.Clear();
    }

    [Fact]
    public void TheHeartbeatSetsTheClockEverySecondAndRestsWhilePaused()
    {
        EnterGame();
        new SceneObject("Heart").Add<CommonHeartTick>();
        World.Step(0);

        Answer(Server.Expect(Heartbeat), 45000.25);
        // The server sends days as an OLE Automation date: 45000 is 15 March 2023 and .25 is six
        // hours.
        Assert.Equal(new DateTime(2023, 3, 15, 6, 0, 0), GameClock.CurDateTime());
        Pass(0.6f);
        Dispatcher.SubmitKill();
        Server.Take(Kill);
        // The two waits add up to 1.2 seconds, so a heartbeat is due although a Kill went out
        // between them.
        Pass(0.6f);
        // A number far outside the date range makes the clock fall back to local time.
        Answer(Heartbeat, 1e300);
        Assert.Equal(FrameClock.LocalNow, GameClock.CurDateTime());

        World.SetPaused(true);
        // Longer than the 600 seconds after which silence is noticed; the empty Toasts at the end
        // show that paused time does not count.
        Pass(700);
        World.SetPaused(false);
        Pass(1.01f);

        Assert.Equal(Wire.Hex("15000000 00000001 13270000 00000000 00000000 01"), Server.Take(Pause).AsSpan());
        Server.Expect(Pause, false);
        Server.Take(Heartbeat);
        Assert.Empty(Toasts);
    }

    [Fact]
    public void ASilentServerIsNoticedEveryTenMinutesCountedFromItsLastAnswer()
    {
        EnterGame();
        new SceneObject("Heart").Add<CommonHeartTick>();
        World.Step(0);
        int NoticesAfter(int seconds)
        {
            for (; seconds > 0; seconds--)
                Pass(1);
            return Toasts.Count(toast => toast == Texts.Get(369));
        }

        Assert.Equal(0, NoticesAfter(300));
        Answer(Heartbeat, 45000.0);
        // The counts are cumulative. Counted from the start, the first 599 seconds would end at
        // 899 and already show a notice; counted from the answer, it comes at 600 and again at
        // 1200.
        Assert.Equal([0, 1, 1, 2], [NoticesAfter(599), NoticesAfter(1), NoticesAfter(599), NoticesAfter(1)]);
    }

    /// <summary>
    /// Reflection takes in new ProtocolText fields by itself. They must be static and of type int,
    /// or GetValue(null) or the cast throws.
    /// </summary>
    [Fact]
    public void EveryTextThatTheProtocolShowsExists() => Assert.All(
        typeof(ProtocolText).GetFields().Select(field => Texts.Get((int)field.GetValue(null)!))
            .Concat(NetworkDefine.ErrorStrings.Values),
        Assert.NotEmpty);
}
