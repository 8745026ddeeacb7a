/*
 * Runs a signed-in game against local servers and checks how it tells a lost connection from a
 * session that is over. The signals are the same throughout: ConnectingNotice is open while the
 * game tries to come back, and FatalMessage is filled when it has given up. The tests stop and
 * start the servers, sign the same token in from a second network manager, leave for the title, or
 * jump the clock. OtherDevice is the channel observer of that second client; its callbacks send
 * the request and flag the reply.
 */
using Everfray.Net;

namespace Everfray.Game.Tests;

public sealed class ConnectionTests
{
    [Theory]
    [MemberData(nameof(TestGame.Languages), MemberType = typeof(TestGame))]
    public void While_the_servers_are_down_a_notice_shows_and_then_the_game_goes_on_in_place(int language)
    {
        using var game = TestGame.InWorld(language: language);
        game.Host.StopServers();
        game.Until(game.IsOpen<ConnectingNotice>);
        game.Run(5);
        game.Shot("reconnecting");

        game.Host.StartServers();
        game.Reconnect();
        Assert.Equal((true, false, ""), (game.IsInWorld, game.IsOpen<ConnectingNotice>(), game.FatalMessage));
    }

    [Fact]
    public void A_sign_in_elsewhere_ends_this_session_for_good()
    {
        using var game = TestGame.InWorld();
        // The token check is written by hand, field after field, so the order and the type of each
        // write are part of the message.
        var check = new KtNwkPacket(KtNwkPacketType.NPT_REQUEST, (uint)NetProtocol.EVENT_MGS_VALIDATE_LOGIN_TOKEN);
        check.Write(AccountInfo.Token);
        check.Write(100);
        check.Write(false);
        check.Write(false);
        Array.ForEach([0, 0, Language.English], check.Write);

        using var elsewhere = new KtNetworkManager();
        var address = new KtNwkConnecterDesc(
            null, "127.0.0.1", game.Host.Servers.GamePort, false,
            (uint)NetworkNode.GameClient, 0, (uint)NetworkNode.GameServer, 0);
        var other = new OtherDevice(elsewhere, check);
        elsewhere.CreateConnecter(address, new KtNwkObsConnecter(), other, isReconnect: false);
        // The servers are pumped inside the condition, before the flag is read, so they keep
        // working while the reply is outstanding. After a minute the wait gives up and the
        // assertion fails.
        Assert.True(SpinWait.SpinUntil(() => game.Host.Servers.Pump() == 0 && other.IsAnswered, TimeSpan.FromMinutes(1)));

        game.Until(() => game.FatalMessage.Length > 0);
        // Running on shows that the message stays and that no attempt to reconnect opens the
        // notice afterwards.
        game.Run(5);
        Assert.Equal(Texts.Get(ProtocolText.ClosedByServer), game.FatalMessage);
        Assert.False(game.IsOpen<ConnectingNotice>());
    }

    [Fact]
    public void A_return_to_the_title_is_no_lost_connection_and_the_next_session_reconnects_as_ever()
    {
        using var game = TestGame.InWorld();
        CommonNetwork.Instance!.ReturnToLogin();
        game.Until(game.IsOpen<Login>);
        game.Run(3);
        Assert.Equal((false, ""), (game.IsOpen<ConnectingNotice>(), game.FatalMessage));
        // With the connect info cleared there is nothing left to reconnect to; the sign-in below
        // must set it again for the last wait to succeed.
        Assert.Null(NetworkDispatcher.Instance!.m_game_server_connect_info);

        game.DismissAnnouncement();
        game.SignIn();
        game.EnterServer();
        game.ReachWorld();
        game.Host.StopServers();
        game.Until(game.IsOpen<ConnectingNotice>);
    }

    [Fact]
    public void After_the_machine_has_slept_the_game_clock_has_caught_up()
    {
        using var game = TestGame.InWorld();
        game.JumpClock(TimeSpan.FromHours(5));
        // The game clock may trail by 1.1 seconds or lead by 0.1. One that had missed the jump
        // would trail by 18,000.
        Assert.InRange(FrameClock.LocalNow - GameClock.CurDateTime(), TimeSpan.FromSeconds(-0.1), TimeSpan.FromSeconds(1.1));
        Assert.NotEqual(Texts.Get(ProtocolText.ServerSilent), game.Toast);
    }

    private sealed class OtherDevice(KtNetworkManager network, KtNwkPacket request) : KtNwkObsChannel
    {
        /// <summary>
        /// Volatile, so that the spinning test sees the write even if the callback runs on another
        /// thread.
        /// </summary>
        public volatile bool IsAnswered;

        public override bool OnConnected(int hChannel, uint localType, uint localID, uint remoteType, uint remoteID, string ip) =>
            network.SendRequest(hChannel, request);

        /// <summary>
        /// Any packet counts as the reply, and the assignment also yields the true that is
        /// returned.
        /// </summary>
        public override bool OnRecvPacket(int hChannel, KtNwkPacket packet) => IsAnswered = true;
    }
}
