using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Everfray.Server.Tests;

/// <summary>The game's own dispatcher and player record, without windows or a fight, signed in to a server of its own.</summary>
internal sealed class Client : IDisposable, IToast
{
    private const int Warrior = 1;

    private readonly List<Exception> faults = [];

    public Client(int template = Warrior)
    {
        Faults.Handler = faults.Add;
        FrameClock.Provider = Server.Clock;
        Services.Provide<IToast>(this);

        // With a bag window in place, a load stays in the scene.
        Services.Provide(DispatchProxy.Create<IBagWindow, Listener>());
        Services.Provide(DispatchProxy.Create<IFuWenWindow, Listener>());
        Services.Provide(DispatchProxy.Create<IBattleManager, Listener>());
        Dispatcher = new SceneObject("Dispatcher").Add<NetworkDispatcher>();
        Dispatcher.OnError += (code, _) => Results.Add(code);

        // No frame is ever stepped, so the keeper only names the port and sends nothing of its own accord.
        new SceneObject("Keeper").Add(new CommonNetwork { LoginServer = new() { Port = Server.Servers.LoginPort } });
        Do(login => login.ConnectLoginServer());
        Do(login => login.SubmitGetBoardCastMsgList(0, ingame: false));
        Do(login => login.SubmitCreateAccount("player", Peer.Password, "device"));
        Do(login => login.SubmitValidateNameAndPassword("player", Peer.Password));
        Do(game => game.ConnectGameServer(ServerInfo.GameServerCurrent, is_reconnect: false));
        Reload();
        Do(game => game.SubmitCreateTribe(template, "Aria"));
    }

    public TestServer Server { get; } = new();

    public NetworkDispatcher Dispatcher { get; }

    public GamePlayer Player => UserData.Player;

    public PlayerData Data => Player.playerData;

    public StateEntity State => Player.State;

    public GamePlayer Stored => Server.Servers.ReadCharacter(AccountInfo.TribeInstID)!;

    /// <summary>The toasts of the last step.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>The result codes with which requests of the last step were refused.</summary>
    public List<uint> Results { get; } = [];

    /// <summary>The slot that the rune requests name.</summary>
    public int RuneSlot
    {
        set => ((Listener)Services.Find<IFuWenWindow>()!).Values["get_selectIndex"] = value;
    }

    /// <summary>A hero past level 100 with some of everything.</summary>
    public static Client Veteran()
    {
        var client = new Client();
        client.Do(game => game.SubmitTribeUseGiftCard("VETERAN"));
        foreach (var stack in client.Data.itemEntities.FindAll(stack =>
            (ItemType)stack.Row!.itemType is ItemType.Exp or ItemType.LiBao))
            client.Do(game => game.onUseItem(stack.itemId, (int)stack.itemCount));
        return client;
    }

    public long Count(int itemId) => (long)Data.GetItemCount(itemId);

    /// <summary>
    /// Sends, then handles replies until none is outstanding. Each must be read to its last byte and no further.
    /// </summary>
    public void Do(Action<NetworkDispatcher> send)
    {
        Toasts.Clear();
        Results.Clear();
        send(Dispatcher);
        do
        {
            Assert.True(SpinWait.SpinUntil(() => KtNetworkManager.Instance.IsIdle, TimeSpan.FromMinutes(1)));
            var replies = Events(Dispatcher).Select(queued => queued.Packet).OfType<KtNwkPacket>().ToList();
            Dispatcher.DispatchEvent();
            Assert.Empty(faults);

            // The one number that answers a creation is of no use to the client.
            foreach (var reply in replies.Where(reply => reply.GetPacketID() != (uint)NetProtocol.EVENT_MGS_CREATE_TRIBE))
                Assert.True(
                    reply is { Remaining: 0, RanShort: false }, $"{(NetProtocol)reply.GetPacketID()} was not read as written.");
        }
        while (!KtNetworkManager.Instance.IsIdle || Dispatcher.HasQueuedEvents);
    }

    /// <summary>For one-way messages: the heartbeat behind one is answered only after it has been served.</summary>
    public void Tell(Action<NetworkDispatcher> send) => Do(game =>
    {
        send(game);
        game.SubmitSyncDateTime();
    });

    /// <summary>How much of an item the step took, by the stored record; negative for a gain.</summary>
    public long Cost(int itemId, Action<NetworkDispatcher> send)
    {
        long before = (long)Stored.playerData.GetItemCount(itemId);
        Do(send);
        return before - (long)Stored.playerData.GetItemCount(itemId);
    }

    /// <summary>Checks that the step leaves the stored record exactly as it was.</summary>
    public void ChangesNothing(Action<NetworkDispatcher> send)
    {
        byte[] before = Possessions.Bytes(Stored);
        Do(send);
        Assert.Equal(before, Possessions.Bytes(Stored));
        Possessions.AssertEqual(Stored, Player);
    }

    /// <summary>Loads the record again, as at the start of the game or, if asked, as after a reconnect.</summary>
    public void Reload(bool isReconnect = false) =>
        Do(game => game.SubmitValidateLoginToken(AccountInfo.Token, isReconnect, isReconnect));

    public void Edit(Action<GamePlayer> edit)
    {
        Server.Servers.EditCharacter(AccountInfo.TribeInstID, edit);
        Reload(isReconnect: true);
    }

    /// <summary>Puts a plain piece into the bag.</summary>
    public long Grant(int equipId)
    {
        long id = 1 + Data.equipEntities.Concat(Data.StoryEntities).Count(piece => piece.Id < int.MaxValue);
        Edit(player => player.playerData.addEquipEntity(new EquipEntity { Id = id, equipId = equipId }));
        return id;
    }

    public void Kill() => Kill(State.curBattleMap, mapDBModel.Instance.Get(State.curBattleMap)!.monsterIdList[0]);

    public void Kill(int mapId, int monsterId) => Do(Killing(mapId, monsterId));

    public static Action<NetworkDispatcher> Killing(int mapId, int monsterId)
    {
        bool isChallenge = mapDBModel.Instance.Get(mapId)!.FBType == mapEntity.Challenge;
        var battle = isChallenge ? BattleType.battleType.BATTLE_PVE_HeroMap : BattleType.battleType.BATTLE_PVE_MONSTER;
        return game => game.SubmitdeliverPveAward(mapId, monsterId, (int)battle, isWin: 1);
    }

    public void DisplayMessage(string message) => Toasts.Add(message);

    public void CloseMessage() => Toasts.Clear();

    public void Dispose()
    {
        Server.Dispose();
        RunState.Reset();
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_list_events")]
    private static extern ref ConcurrentQueue<NetworkDispatcher.NetworkEvent> Events(NetworkDispatcher dispatcher);

    /// <summary>Stands in for a window or the fight: it does nothing and remembers its properties.</summary>
    internal class Listener : DispatchProxy
    {
        public Dictionary<string, object?> Values { get; } = [];

        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            if (method!.Name.StartsWith("set_"))
                Values["get_" + method.Name[4..]] = arguments![0];
            var type = method.ReturnType;
            return type == typeof(void) ? null
                : Values.GetValueOrDefault(method.Name)
                    ?? (type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0) : Activator.CreateInstance(type));
        }
    }
}
