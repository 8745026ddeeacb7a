using Microsoft.Extensions.Time.Testing;

namespace Everfray.Protocol.Tests;

/// <summary>A connection keeper, a scripted server, and spies in place of the fight and the windows.</summary>
public abstract class ProtocolTest : IToast, IDisposable
{
    protected const uint TokenCheck = 10005;
    protected const int CharacterId = 77;

    protected ProtocolTest()
    {
        TestTables.LoadBuilt();
        NetworkDefine.Init();
        FrameClock.Provider = Time;
        Faults.Handler = Errors.Add;
        KtNetworkManager.Instance.Log = _ => { };
        Services.Provide<IToast>(this);
        foreach (var listener in typeof(IBagWindow).Assembly.GetExportedTypes().Where(type => type.IsInterface))
            Spy.Provide(listener, Calls);
        foreach (string scene in new[] { SceneEnum.DeleteAccount, SceneEnum.GetKey(SceneEnum.SceneId.Scene_Loading) })
            SceneLoader.Register(scene, () => { });
        new SceneObject("Network").Add(new CommonNetwork { LoginServer = new() { Port = Server.Port } });
    }

    protected static NetworkDispatcher Dispatcher => NetworkDispatcher.Instance!;

    protected static CommonNetwork Keeper => CommonNetwork.Instance!;

    protected static GamePlayer Player => UserData.Player;

    protected static IBattleManager Battle => Listener<IBattleManager>();

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2025, 3, 12, 10, 0, 0, TimeSpan.Zero));

    protected ScriptedServer Server { get; } = new();

    protected List<string> Calls { get; } = [];

    protected List<string> Toasts { get; } = [];

    /// <summary>What callbacks have thrown. A test that expects an error takes it out.</summary>
    protected List<Exception> Errors { get; } = [];

    public void Dispose()
    {
        RunState.Reset();
        Server.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    void IToast.DisplayMessage(string message) => Toasts.Add(message);

    void IToast.CloseMessage() { }

    protected static T Listener<T>() where T : class => Services.Find<T>()!;

    protected static string Fatal(int text) => $"ErrorInfo.OpenPanel({Texts.Get(text)})";

    /// <summary>Runs frames, in which no time passes, until the network has brought the condition about.</summary>
    protected static void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            World.Step(0);
            return condition();
        },
        ScriptedServer.Patience));

    /// <summary>Queues an answer as the transport would, without waiting for a socket.</summary>
    protected static KtNwkPacket QueueAnswer(KtNwkPacket request, uint result, params object[] payload)
    {
        var ack = KtNwkPacket.FromFrame(
            Wire.Bytes(0, 3 << 24, (int)request.GetPacketID(), 0, 0, request.GetPacketToken(), (int)result, payload));
        Dispatcher.PushEvent(new(NetworkDispatcher.NetworkEventType.PacketRecieve, ack));
        return ack;
    }

    /// <summary>Answers a request, and checks that its parser reads exactly these fields.</summary>
    protected void Answer(KtNwkPacket request, params object[] payload)
    {
        var ack = QueueAnswer(request, 0, payload);
        World.Step(0);
        Assert.Empty(Errors);
        Assert.Equal((0, false), (ack.Remaining, ack.RanShort));
    }

    protected void Answer(uint id, params object[] payload) => Answer(Server.Take(id), payload);

    protected void Refuse(uint id, NetworkErrorCode code)
    {
        QueueAnswer(Server.Take(id), (uint)code);
        World.Step(0);
    }

    protected void Pass(float seconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds);
    }

    /// <summary>Connects to the game server, and gives the token check that follows.</summary>
    protected KtNwkPacket ConnectToGame()
    {
        Dispatcher.ConnectGameServer(new() { IP = "127.0.0.1", Port = Server.Port }, is_reconnect: false);
        return AwaitTokenCheck();
    }

    protected KtNwkPacket AwaitTokenCheck()
    {
        Until(() => Dispatcher.m_game_server_connect_info is not null);
        Pass(0.11f);
        return Server.Take(TokenCheck);
    }

    /// <summary>Loads <see cref="Sample.Hero"/> and forgets what that made the listeners do.</summary>
    protected void EnterGame()
    {
        Answer(ConnectToGame(), Sample.PlayerLoad(CharacterId));
        Calls.Clear();
    }
}
