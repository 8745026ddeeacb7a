/*
 * Checks that purchases survive the sudden death of a separate server process. A rich hero is made
 * once; then each round starts the server on the same data folder, queues thousands of orders,
 * kills it after a random number of answers, and restarts it to compare items and coins with the
 * round before.
 */
using System.Text.RegularExpressions;

namespace Everfray.Server.Tests;

/// <summary>The real executable, killed without warning while it works through a queue of purchases.</summary>
public sealed class KilledProcessTests : IDisposable
{
    private const int Kills = 4;
    /// <summary>
    /// Far more than the 199 answers a round may wait for, so the kill lands while orders are still
    /// queued.
    /// </summary>
    private const int Orders = 5000;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Every_answered_purchase_is_kept_and_none_is_kept_by_half()
    {
        TestTables.LoadBuilt();
        // The offer must cost coins and have no purchase limit, or the queue would be refused part
        // of the way through.
        var offer = new ServerContent().Stock.Shop.First(row => row is { Currency: Stock.Currency.Coin, Limit: int.MaxValue });
        long price = Pricing.Discounted(offer.FullPrice, offer.Discount);
        var (token, before) = MakeRichHero();

        var dice = new Random(1);
        for (int kill = 0; kill < Kills; kill++)
        {
            int answered = BuyUntilKilled(token, offer.Id, answersBeforeKill: dice.Next(1, 200));

            using var server = Start(out _, out int gamePort);
            using var peer = new Peer(gamePort) { Token = token };
            var after = peer.LoadRecord();
            long bought = (long)(after.GetItemCount(offer.Item) - before.GetItemCount(offer.Item)) / offer.Count;
            // A purchase may be saved without its answer arriving, so 123 bought after 120 answers
            // is fine, but 119 means a lost one.
            Assert.InRange(bought, answered, Orders);
            // Items and coins must tell the same number of purchases; a half-saved one would break
            // this.
            Assert.Equal(bought * price, (long)(before.GetCoin() - after.GetCoin()));
            before = after;
        }
    }

    private (string Token, PlayerData Record) MakeRichHero()
    {
        using var server = Start(out int loginPort, out int gamePort);
        using var peer = Peer.NewHero(loginPort, gamePort, "Aria");
        Assert.True(peer.Ask(NetProtocol.EVENT_MGS_TRIBE_USE_GIFTCARD, "VETERAN").ReadBoolean());
        return (peer.Token, peer.LoadRecord());
    }

    /// <returns>The answers that arrived, those that were on their way at the kill included.</returns>
    private int BuyUntilKilled(string token, int offerId, int answersBeforeKill)
    {
        using var server = Start(out _, out int gamePort);
        using var peer = new Peer(gamePort) { Token = token };
        peer.LoadRecord();
        // Posted without waiting for answers, which builds the queue that the kill interrupts.
        for (int order = 0; order < Orders; order++)
            peer.Post(NetProtocol.onShopBuy, offerId, 1);

        int answered = 0;
        try
        {
            while (peer.Receive() is { } answer)
            {
                Assert.True(answer.ReadBoolean());
                // Tested for equality so that the kill happens once, while answers already on
                // their way are still counted.
                if (++answered == answersBeforeKill)
                    server.Kill();
            }
        }
        catch (IOException) when (answered >= answersBeforeKill)
        {
            // The dead process's connection may end in a reset, or in the middle of a packet.
        }

        Assert.InRange(answered, answersBeforeKill, Orders);
        return answered;
    }

    private ChildProcess Start(out int loginPort, out int gamePort)
    {
        loginPort = ChildProcess.FreePort();
        var server = ChildProcess.Everfray(["server", "--data-dir", data.Path, "--port", $"{loginPort}"]);
        // Waits for the server's line naming its game port, so callers get a process that is ready
        // to be connected to.
        gamePort = int.Parse(Regex.Match(server.ReadLine(), @"game server on (\d+)").Groups[1].Value);
        return server;
    }
}
