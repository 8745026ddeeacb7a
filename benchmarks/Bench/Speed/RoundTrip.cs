using System.Net;
using System.Net.Sockets;

namespace Everfray.Bench;

/// <summary>
/// A kill claimed by the real client from the server on its own thread, which pays it and commits a veteran's whole record.
/// The floor is a bare echo over loopback.
/// </summary>
internal static class RoundTrip
{
    private const int Requests = 2000;

    public static void Run()
    {
        var floor = Echo();
        using var game = Veteran.Start();
        game.Host.AreServersStalled = true;
        game.Host.Servers.RunOnThread();
        var map = mapDBModel.Instance.Get(game.Player.State.curBattleMap)!;

        var trips = new Timings(Enumerable.Range(0, Requests).Select(_ =>
        {
            // The frame reads the last answer, and may make a request of its own.
            do
                game.Step();
            while (!Net.KtNetworkManager.Instance.IsIdle || Fighting.Dispatcher.HasQueuedEvents);
            return Timings.Of(() => ClaimKill(map));
        }));
        Report.Line(
            "request to the local server and back, 99th percentile",
            $"{trips.Percentile99:F1} ms (median {trips.Median:F1}, floor {floor.Percentile99:F2}, target 5)");
    }

    private static void ClaimKill(mapEntity map)
    {
        const int Won = 1;
        var dispatcher = Fighting.Dispatcher;
        dispatcher.SubmitdeliverPveAward(map.Id, map.monsterIdList[0], (int)BattleType.battleType.BATTLE_PVE_MONSTER, Won);
        while (!dispatcher.HasQueuedEvents)
            Thread.Yield();
    }

    private static Timings Echo()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var near = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        near.Connect(listener.LocalEndpoint);
        using var far = listener.AcceptSocket();
        var echoing = Task.Run(() => Timings.Repeat(Requests, () => far.Send(ReceiveByte(far))));
        var trips = Timings.Repeat(Requests, () =>
        {
            near.Send([0]);
            ReceiveByte(near);
        });
        echoing.Wait();
        return trips;
    }

    private static byte[] ReceiveByte(Socket socket)
    {
        byte[] received = [0];
        socket.Receive(received);
        return received;
    }
}
