/*
 * Drives a running server through crashes, failed saves, unreadable databases and a rival start,
 * and checks what survives. TestServer owns the process-internal servers and the database file,
 * Peer speaks the wire protocol directly, and Client wraps a whole game session. Records are
 * compared after a restart or refusal, either as bytes or through Possessions. Faults are planted
 * with SQL or by overwriting the file.
 */
using Microsoft.Data.Sqlite;

namespace Everfray.Server.Tests;

public class DurabilityTests
{
    /// <summary>
    /// Aborts each UPDATE on records from inside SQLite, so a save of an existing hero fails while
    /// reading still works. Dropping the trigger restores saving.
    /// </summary>
    private const string FailEverySave =
        "CREATE TRIGGER fail BEFORE UPDATE ON records BEGIN SELECT RAISE(ABORT, 'disk full'); END";

    [Fact]
    public void A_killed_server_keeps_what_it_acknowledged_and_pays_nothing_twice()
    {
        using var server = new TestServer();
        using var first = Peer.NewHero(server, "Aria");
        int port = server.Servers.GamePort;
        // Summons the boss and starts the arena fight in advance, since two of the claims below
        // report the outcome of exactly these fights.
        first.Ask(NetProtocol.RefreshMapBoss, 1);
        var rows = first.Ask(NetProtocol.GetPVPBattleListRequest);
        // The fields must be consumed in wire order to reach the opponent's id, which comes fifth.
        _ = (rows.ReadInt32(), rows.ReadInt32(), rows.ReadString(), rows.ReadInt32());
        long opponent = rows.ReadInt32();
        first.Ask(NetProtocol.StartPVPBattleRequest, opponent);
        Action<Peer>[] claims =
        [
            peer => peer.Ask(NetProtocol.EVENT_MGS_TRIBE_USE_GIFTCARD, "WELCOME"),
            peer => peer.Ask(NetProtocol.EVENT_MGS_READ_MAIL, 0, false),
            peer => peer.Ask(NetProtocol.DeliverPveAward, 1, mapDBModel.Instance.Get(1)!.bossId, 1, 0, 0, 1, 0, 0),
            peer => peer.Ask(NetProtocol.EndPVPBattleRequest, opponent, true, 0L, 0L, 0, 0),
        ];

        foreach (var claim in claims)
        {
            using var peer = Reconnect();
            byte[] before = Stored();
            claim(peer);
            byte[] paid = Stored();
            // Proves that the claim paid something; a refused claim would make the later
            // comparisons pass without testing anything.
            Assert.NotEqual(before, paid);

            server.Kill();
            server.Start();
            Assert.Equal(paid, Stored());
            using var again = Reconnect();
            // Read after the reconnect, so anything that loading itself changes is not blamed on
            // the repeated claim.
            var loaded = server.Servers.ReadCharacter(first.Id)!;
            claim(again);
            Possessions.AssertEqual(loaded, server.Servers.ReadCharacter(first.Id)!);
        }

        Assert.Equal(port, server.Servers.GamePort);

        byte[] Stored() => Possessions.Bytes(server.Servers.ReadCharacter(first.Id)!);

        Peer Reconnect()
        {
            var peer = Peer.Connect(server, first.Token);
            Assert.True(peer.Load(isReconnect: true).ReadBoolean());
            return peer;
        }
    }

    [Fact]
    public void A_failed_commit_is_refused_and_undone_in_memory_too()
    {
        using var client = new Client();
        client.Server.Sql(FailEverySave);
        // Both requests fail in the same way but are reported differently: the gift card by a
        // toast, the mail by a result code. Two SqliteExceptions are logged, one for each.
        client.ChangesNothing(game => game.SubmitTribeUseGiftCard("WELCOME"));
        Assert.Contains("could not save", Assert.Single(client.Toasts));
        client.ChangesNothing(game => game.SubmitReadMail(0, true));
        Assert.Equal([(uint)NetworkErrorCode.SaveFailed], client.Results);
        Assert.Equal([true, true], client.Server.Errors.Select(error => error is SqliteException));
        client.Server.Errors.Clear();

        client.Server.Sql("DROP TRIGGER fail");
        // Cost is negative for a gain, so gold rises by 200 and then 100. Had the failed attempts
        // marked the card or mail as used in memory, these would pay 0.
        Assert.Equal(-200, client.Cost(GoldId, game => game.SubmitTribeUseGiftCard("WELCOME")));
        Assert.Equal(-100, client.Cost(GoldId, game => game.SubmitReadMail(0, true)));
    }

    [Fact]
    public void A_heartbeat_tells_the_local_time_and_writes_nothing()
    {
        using var client = new Client();
        // With the trigger in place, a heartbeat that updated the hero's record would fail.
        client.Server.Sql(FailEverySave);
        client.Server.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null));
        client.Do(game => game.SubmitSyncDateTime());
        // The test clock stands at 09:00 UTC, which is 17:00 in a zone eight hours ahead.
        Assert.Equal(new DateTime(2027, 3, 10, 17, 0, 0), GameClock.CurDateTime());
    }

    [Theory]
    [InlineData("no database")]
    [InlineData("damaged pages")]
    [InlineData("newer schema")]
    public void A_database_that_cannot_be_read_is_reported_and_left_alone(string fault)
    {
        using var server = new TestServer();
        Peer.NewHero(server, "Aria").Dispose();
        // The servers must let go of the database before its bytes are read and overwritten.
        server.Servers.Dispose();
        if (fault == "newer schema")
            server.Sql("PRAGMA user_version = 99");
        byte[] bytes = File.ReadAllBytes(server.DatabaseFile);
        // Filling from offset 0 destroys the whole file, header included; filling from the middle
        // leaves a valid start with ruined pages behind it.
        if (fault != "newer schema")
            bytes.AsSpan(fault == "no database" ? 0 : bytes.Length / 2).Fill(0x5A);
        File.WriteAllBytes(server.DatabaseFile, bytes);

        Assert.Contains(server.DatabaseFile, Assert.Throws<ServerStartException>(server.Start).Message);
        Assert.Equal(bytes, File.ReadAllBytes(server.DatabaseFile));
    }

    [Fact]
    public void A_damaged_record_is_reported_and_cannot_be_replaced()
    {
        using var server = new TestServer();
        using var peer = Peer.NewHero(server, "Aria");
        // Keeps only the first 300 bytes of the stored data, so the row still exists but cannot be
        // decoded.
        server.Sql("UPDATE records SET data = substr(data, 1, 300)");

        var load = peer.Load();
        Assert.Equal((true, 0), (load.ReadBoolean(), load.ReadInt32()));
        Assert.Contains("cannot be read", load.ReadString());
        Assert.True(server.Errors.TryDequeue(out _));
        // The id still counts as taken, so creating a new hero cannot overwrite the damaged
        // record.
        Assert.Equal((uint)NetworkErrorCode.CharacterExists, peer.Ask(NetProtocol.EVENT_MGS_CREATE_TRIBE, peer.Id, "New", 1, 0)
            .GetPacketResult());
    }

    [Fact]
    public void A_second_server_yields_to_the_first()
    {
        using var server = new TestServer();
        // A login port already in use gives null, whereas the unchanged options raise an
        // exception. The first server must still accept a new hero afterwards.
        Assert.Null(LocalServers.TryStart(server.Options with { LoginPort = server.Servers.LoginPort }));
        Assert.Throws<ServerStartException>(() => LocalServers.TryStart(server.Options));
        Peer.NewHero(server, "Aria").Dispose();
    }
}
