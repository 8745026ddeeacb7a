/*
 * Sends the server what an honest game would not: random payloads, requests without a login, other
 * players' ids, broken frames, impossible fights and absurd counts. Peer is used where the raw
 * message or a second connection matters, and Client where a normal request carries a bad value.
 * The tests then check that the answer gives nothing away, that stored records are unchanged or
 * within bounds, and that other connections keep working.
 */
namespace Everfray.Server.Tests;

public class HostileClientTests
{
    /// <summary>These end the hero's play or the connection, and would spare the other handlers.</summary>
    private static readonly NetProtocol[] Ending =
        [NetProtocol.OnDeleteAccount, NetProtocol.EVENT_MGS_OFFLINE_CLIENTSEND_TO_GAMESERVEROFFLINE];

    [Fact]
    public void Random_payloads_for_every_message_are_answered_and_leave_the_record_sound()
    {
        using var client = Client.Veteran();
        client.Edit(player => Array.Fill(player.Role.Enhances, 60, 0, RoleEntity.PartCount));
        var server = client.Server;
        using var login = new Peer(server.Servers.LoginPort);
        using var game = Peer.Connect(server, AccountInfo.Token);
        game.Load();

        // The fixed seed makes a failing sequence repeatable.
        var dice = new Random(7);
        // Small numbers, plausible ids, the limits of an int and one piece the hero really owns,
        // so that some payloads get past the first lookup.
        long[] telling =
        [
            -1, 0, 1, 2, 3, 5, 6, 7, 8, 10, 101, 102, 201, 301, 110011, 200004, 300007, 400001, 700014, 10010101, 10010201,
            int.MaxValue, int.MinValue, client.Data.equipEntities[0].Id,
        ];
        // Walks through all the messages sixty times rather than repeating one message sixty
        // times, so each meets states left by the others.
        foreach (var id in Enumerable.Repeat(Enum.GetValues<NetProtocol>().Except(Ending), 60).SelectMany(ids => ids))
        {
            // Up to eight fields: mostly ints, with one in twelve each being raw bytes, text or a
            // long. The text may contain a null character or half a surrogate pair. The nested
            // draw favours the front of the list: the first value comes up about 16 percent of the
            // time instead of 4.
            object[] fields = [.. Enumerable.Range(0, dice.Next(9)).Select(_ => dice.Next(12) switch
            {
                0 => dice.GetItems<byte>([0, 1, 0x7F, 0xD8, 0xFF], dice.Next(40)),
                1 => dice.GetString("aZ9 '\";%{}\0成功\ud800", dice.Next(12)),
                2 => telling[dice.Next(telling.Length)],
                _ => (object)(int)telling[dice.Next(dice.Next(telling.Length) + 1)],
            })];
            game.Ask(id, fields);
            game.Tell(id, fields);
            login.Ask(id, fields);
        }

        Assert.True(game.Load().ReadBoolean());
        var stored = server.Servers.ReadCharacter(game.Id)!.playerData;
        // Wrapped or negative counts would show up as huge numbers outside these bounds.
        Assert.All(stored.itemEntities, stack => Assert.InRange(stack.itemCount, 0UL, 100_000_000_000UL));
        Assert.All(stored.FuWenEntitys, stack => Assert.InRange(stack.itemCount, 0, 1000));
        // Exactly 32 settings means that the random keys have not added entries to the record.
        Assert.Equal(32, stored.stateEntity.SystemSetttingDic.Count);
    }

    [Fact]
    public void Nothing_is_served_before_the_token_check_and_the_connection_stays()
    {
        using var server = new TestServer();
        using var owner = Peer.NewHero(server, "Aria");
        using var peer = Peer.Connect(server, owner.Token);
        // Deleting the account stays in the list, since it must be refused here as well; only the
        // message that ends the connection and the token check itself are left out.
        foreach (var id in Enum.GetValues<NetProtocol>().Except([Ending[1], NetProtocol.EVENT_MGS_VALIDATE_LOGIN_TOKEN]))
        {
            var answer = peer.Ask(id, owner.Id, 1, 1);
            Assert.Equal(0, answer.Remaining);
            // The refusal must be neither success nor a known error code, and no data may follow
            // it.
            Assert.False(answer.GetPacketResult() == 0 || Enum.IsDefined((NetworkErrorCode)answer.GetPacketResult()), $"{id}");
        }

        // The same connection can still log in after all those refusals.
        Assert.True(peer.Load().ReadBoolean());
    }

    [Fact]
    public void A_connection_reaches_only_its_own_character()
    {
        using var server = new TestServer();
        using var victim = Peer.NewHero(server, "Aria");
        using var thief = Peer.NewHero(server, "Rook");
        int victimsMail = victim.Ask(NetProtocol.EVENT_MGS_GET_MAIL_LIST).ReadList(mail => mail.ReadInt32())[0];
        // Taken before the first attempt, so the final comparison covers all of them together.
        var before = server.Servers.ReadCharacter(victim.Id)!;
        ulong coins = server.Servers.ReadCharacter(thief.Id)!.getCoin();

        // The answer carries the thief's own coins, unchanged, so the victim's mail paid nothing.
        Assert.Equal(coins, thief.Ask(NetProtocol.EVENT_MGS_READ_MAIL, victimsMail, true).ReadUInt64());
        Assert.DoesNotContain("成功", thief.Ask(NetProtocol.onEquipSell, before.playerData.equipEntities[0].Id, 0, false)
            .ReadString());
        // The token decides who is logged in; the victim's id in the same message is ignored.
        Assert.Equal(thief.Id,
            thief.Ask(NetProtocol.EVENT_MGS_VALIDATE_LOGIN_TOKEN, thief.Token, 100, true, true, victim.Id, 0, 10).ReadInt32());
        thief.Ask(NetProtocol.OnDeleteAccount, victim.Id);

        // The deletion request named the victim, whose account must show no pending deletion and
        // whose mail must still be there.
        Assert.Equal(0, victim.Ask(NetProtocol.OnGetDeleteAccountInfo, victim.Id).ReadInt32());
        Assert.Equal(1, victim.Ask(NetProtocol.EVENT_MGS_GET_MAIL_LIST).ReadInt32());
        Assert.Equal(Possessions.Bytes(before), Possessions.Bytes(server.Servers.ReadCharacter(victim.Id)!));
    }

    [Fact]
    public void A_broken_frame_costs_only_its_own_connection()
    {
        using var server = new TestServer();
        using var bystander = Peer.NewHero(server, "Aria");
        using var vandal = Peer.NewHero(server, "Rook");
        vandal.Send([3, 0, 0, 0, 0, 0, 0, 2, .. new byte[40]]);
        // Null means that the server closed the connection; the bystander's must still answer.
        Assert.Null(vandal.Receive());
        Assert.Equal(0u, bystander.Ask(NetProtocol.onGetState).GetPacketResult());
    }

    [Fact]
    public void Claims_for_fights_that_the_hero_cannot_have_had_pay_nothing()
    {
        using var client = new Client();
        // A new hero can fight on the first map only. The claims name a far map, a monster from
        // another map, a boss that was not summoned and a challenge that was not entered.
        var (first, last, challenge) =
            (mapDBModel.Instance.Get(1)!, mapDBModel.Instance.Get(38)!, mapDBModel.Instance.HeroMaps[0]);
        client.ChangesNothing(Client.Killing(last.Id, last.monsterIdList[0]));
        client.ChangesNothing(Client.Killing(first.Id, last.monsterIdList[0]));
        client.ChangesNothing(Client.Killing(first.Id, first.bossId));
        client.ChangesNothing(Client.Killing(challenge.Id, challenge.monsterIdList[0]));
        client.ChangesNothing(game => game.GoToMap(first.Id, last.Id));
        client.ChangesNothing(game => game.RefreshMapBoss(last.Id));
        client.ChangesNothing(game => game.EndPVPBattleRequest(1, true, 0, 0));
        client.ChangesNothing(game => game.LeaveTime2Reward(1));
    }

    /// <summary>
    /// Zero would be an empty purchase, a negative count could turn a price into a gain (-5 at 10
    /// is -50), and the extremes overflow when multiplied.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void An_absurd_count_buys_crafts_and_uses_nothing(int count)
    {
        // A veteran has goods and money, so a refusal is less likely to come from an empty purse
        // than from the count.
        using var client = Client.Veteran();
        client.ChangesNothing(game => game.onShopBuy(ShopDBModel.Instance.GetShop(ShopType.HPShop)[0].Id, count));
        client.ChangesNothing(game => game.onHeCheng(mergeDBModel.Instance.GetList()[0].Id, count));
        client.ChangesNothing(game => game.onUseItem(400001, count));
        client.ChangesNothing(game => game.SubmitHeroMapFlush(count));
    }
}
