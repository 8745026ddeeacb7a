/*
 * Covers how connecting and listening begin, fail, time out and start again. Tests point the
 * Manager at a reserved port that refuses or at a bare server, then check the reports, the log
 * lines and IsIdle. Timeouts run on the fake clock, so minutes pass only when a test advances
 * Time.
 */
namespace Everfray.Net.Tests;

public class ConnectingTests : TransportTest
{
    [Fact]
    public void ARefusedConnectIsTriedTenTimesAndReportedOnce()
    {
        int port = PortOf(ReservePort());

        Connect(port);

        Observer.Next<ConnectFailed>();
        // Ten tries make nine lines, one for each retry after the first.
        Assert.Equal(Enumerable.Repeat($"Reconnect, IP:127.0.0.1:{port}!", 9), LogLines);
        // The failure may be reported before the manager has finished, so quiet is judged only
        // once it is idle.
        Assert.True(SpinWait.SpinUntil(() => Manager.IsIdle, Recorder.Patience));
        Assert.True(Observer.IsQuiet);
    }

    [Theory]
    [InlineData("localhost", 1)]
    [InlineData("", 1)]
    [InlineData("7", 1)]
    [InlineData("::1", 1)]
    [InlineData("127.0.0.1", 70000)]
    public void AnUnusableAddressIsAFailedConnect(string ip, int port)
    {
        Assert.Null(Connect(port, ip));
        Observer.Next<ConnectFailed>();
    }

    [Theory]
    [InlineData("")]
    [InlineData("14000000 00000001 02000000 00000000 00000000")]
    public void ADropOrAnotherPacketInPlaceOfTheHandshakeIsAFailedConnect(string firstBytes)
    {
        var peer = ConnectToBareServer(out _);

        if (firstBytes.Length == 0)
            peer.Dispose();
        else
            peer.Send(Hex.Bytes(firstBytes));

        Observer.Next<ConnectFailed>();
        // Five minutes is well past the 120 seconds of the sweep, which would report a second
        // failure if it still held this connect.
        Time.Advance(TimeSpan.FromMinutes(5));
        Assert.True(Observer.IsQuiet);
    }

    [Fact]
    public void TheSweepGivesUpOnASilentPeerAndSparesConnectedOnes()
    {
        var (connected, _) = OpenChannel();
        var silent = ConnectToBareServer(out _);

        // At exactly 120 seconds the connect is still pending; one second more ends it.
        Time.Advance(TimeSpan.FromSeconds(120));
        Assert.True(Observer.IsQuiet);
        Assert.False(Manager.IsIdle);
        Time.Advance(TimeSpan.FromSeconds(1));

        Observer.Next<ConnectFailed>();
        ExpectClosed(silent);
        Assert.True(Manager.GetChannelDesc(connected, out _));
    }

    [Fact]
    public void WithTheReconnectFlagEvenACloseOnRequestOpensANewChannel()
    {
        ConnectToBareServer(out var listening, reconnect: true).Send(Hex.Bytes(ServerHandshake));
        int first = Observer.Next<Connected>().Channel;

        Manager.CloseChannel(first);
        AcceptClient(listening).Send(Hex.Bytes(ServerHandshake));

        Observer.Next<Disconnected>();
        // Handles count upwards, so the new channel is the next number and the old handle is not
        // reused.
        Assert.Equal(first + 1, Observer.Next<Connected>().Channel);
    }

    [Fact]
    public void AListenerRefusesABusyPortAndFreesItsOwnQuietly()
    {
        var listener = Listen();
        var samePort = new KtNwkListenerDesc("127.0.0.1", listener.Port, false, 100, 0);
        Assert.Null(Manager.CreateListener(samePort, new KtNwkObsListener(), Observer));

        listener.Dispose();

        Assert.NotNull(Manager.CreateListener(samePort, new KtNwkObsListener(), Observer));
        Assert.Equal(["Start", "Can't", "Start"], LogLines.Select(line => line.Split(' ')[0]));
    }
}
