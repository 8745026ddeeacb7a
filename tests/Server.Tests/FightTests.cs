/*
 * Plays through the fights that pay rewards: stage bosses, challenges, the tower, the arena and
 * world bosses. Each test reports kills and results as the game client would and checks that the
 * server pays once, in the right order and up to its limits. The hero is a strengthened veteran,
 * and waiting times are passed by moving the server's clock. Lists such as ranks, mails and boss
 * damage are read from ServerData after a request has refreshed them.
 */
namespace Everfray.Server.Tests;

public sealed class FightTests : IDisposable
{
    private const int BossMap = 201;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the fights of
    /// another.
    /// </summary>
    private readonly Client client = Client.Veteran();

    /// <summary>
    /// Enhances the first PartCount slots to 100, giving the hero the strength for the fights that
    /// follow.
    /// </summary>
    public FightTests() => client.Edit(player => Array.Fill(player.Role.Enhances, 100, 0, RoleEntity.PartCount));

    public void Dispose() => client.Dispose();

    [Fact]
    public void A_stage_boss_pays_once_a_summon_returns_after_its_wait_or_an_advert_and_is_summoned_by_itself_once_killed()
    {
        var map = mapDBModel.Instance.Get(1)!;
        // Automatic summoning is refused before the boss has been killed; the same request
        // succeeds after the third kill.
        client.ChangesNothing(game => game.SubmitSetMapBossAuto(map.Id, 0));
        for (int kills = 1; kills <= 3; kills++)
        {
            client.Do(game => game.RefreshMapBoss(map.Id));
            client.Kill(map.Id, map.bossId);
            Assert.Equal(kills, client.State.MapBossKillCount[map.Id]);
            // While the wait is running, neither a new summon nor a second kill claim for the dead
            // boss may have any effect.
            client.ChangesNothing(game => game.RefreshMapBoss(map.Id));
            client.ChangesNothing(Client.Killing(map.Id, map.bossId));
            // The first round sits out the map's refresh time; the later two skip it with the
            // advert request. Both ways must make the boss available again.
            if (kills == 1)
                client.Server.Clock.Advance(TimeSpan.FromSeconds(map.Refresh));
            else
                client.Do(game => game.RefreshMapBossCD(map.Id));
            Assert.True(client.State.MapBossIsFlush(map.Id));
        }

        client.Do(game => game.SubmitSetMapBossAuto(map.Id, 0));
        Assert.Equal(0, client.Stored.State.MapBossAutoDic[map.Id]);
    }

    [Fact]
    public void Boosts_add_to_the_heros_own_bonus_while_they_last()
    {
        client.Edit(player => player.State.PaTaMapId = 9);
        var monster = MonsterCfgDBModel.Instance.Get(mapDBModel.Instance.Get(1)!.monsterIdList[0])!;
        monster.dropExp = 10000;
        // The hero's own bonus is in ten-thousandths, so with a base of 10000 it adds directly to
        // the result. With a bonus of 300, a boosted kill gives 15300; multiplying the two bonuses
        // would give 15450.
        long own = client.Player.Role.attribute.getValue(Const.attr.Expadd);
        client.Do(game => game.SubmitADEnd(AdTypeExpAdd));
        Assert.Equal(15000 + own, ExpOfAKill());
        // The boost has run out after thirty minutes, leaving the hero's own bonus alone.
        client.Server.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(10000 + own, ExpOfAKill());

        long ExpOfAKill()
        {
            long before = client.Player.Role.exp;
            client.Kill();
            return client.Player.Role.exp - before;
        }
    }

    [Fact]
    public void A_challenge_pays_for_a_whole_run_and_is_swept_up_to_its_record()
    {
        var map = mapDBModel.Instance.HeroMaps[0];
        var (item, count) = map.rewards.First();
        // There is no record yet, so nothing can be swept.
        client.ChangesNothing(game => game.SubmitHeroMapShaoDang(map.Id, 10));
        // Two kills are not a whole run, and the pass must be refused.
        map.monsterIdList[..2].ForEach(monster => client.Kill(map.Id, monster));
        client.ChangesNothing(game => game.SubmitHeroMapPass(map.Id, 12));

        map.monsterIdList.ForEach(monster => client.Kill(map.Id, monster));
        // Even after all the monsters are dead, a result of 11 is refused and 12 accepted. The
        // payment uses up the run, so repeating the claim gives nothing.
        client.ChangesNothing(game => game.SubmitHeroMapPass(map.Id, 11));
        Assert.Equal(-2 * count, client.Cost(item, game => game.SubmitHeroMapPass(map.Id, 12)));
        client.ChangesNothing(game => game.SubmitHeroMapPass(map.Id, 12));
        // A sweep takes the entry item and may go as far as the record of 12 just set; 50 lies
        // beyond it.
        Assert.Equal(map.CostItemCount, client.Cost(map.CostItemId, game => game.SubmitHeroMapShaoDang(map.Id, 12)));
        client.ChangesNothing(game => game.SubmitHeroMapShaoDang(map.Id, 50));
    }

    [Fact]
    public void The_tower_is_climbed_floor_by_floor_and_awards_its_titles()
    {
        client.ChangesNothing(game => game.SubmitPaTaDayReward());
        // Floor 2 is refused while floor 1 is open. The loop then climbs in order, and each floor
        // pays its own amount of gold.
        client.ChangesNothing(game => game.SubmitPaTaPass(2, [], []));
        for (int floor = 1; floor <= townDBModel.Instance.maxId; floor++)
            Assert.Equal(-townDBModel.Instance.Get(floor)!.zhuanshi, client.Cost(GoldId, game =>
                game.SubmitPaTaPass(floor, [], [])));
        client.ChangesNothing(game => game.SubmitPaTaPass(townDBModel.Instance.maxId, [], []));
        // The full climb earns every title open to all jobs or to this one. Both sides are sorted
        // because the order of awarding does not matter.
        Assert.Equal(
            TitleCfgDBModel.Instance.GetList().Where(title => title.job is 0 or ZhanShi).Select(title => title.Id).Order(),
            client.Data.TitleIds.Order());

        Assert.True(client.Cost(CoinId, game => game.SubmitPaTaDayReward()) < 0);
        client.ChangesNothing(game => game.SubmitPaTaDayReward());
    }

    [Fact]
    public void Arena_wins_climb_the_ladder_and_fights_past_the_tenth_take_a_ticket()
    {
        client.Do(game => game.GetPVPList());
        // The list holds ten leaders followed by the hero's own row, which starts at rank 60.
        Assert.Equal((11, AccountInfo.TribeInstID, 60),
            (ServerData.PVPList.Count, ServerData.PVPList[^1].id, ServerData.PVPList[^1].rank));
        // The first fight is lost on purpose and must leave the place at 60; the ten after it are
        // won. The eleventh is the first to take a ticket.
        for (int fight = 1, place = 60; fight <= 11; fight++)
        {
            client.Do(game => game.GetPVPBattleListRequest());
            var opponent = ServerData.ArenaOpponents[0];
            Assert.Equal(fight > 10 ? 1 : 0, client.Cost(PvpTicketId, game => game.StartPVPBattleRequest(opponent.id)));
            // Starting the fight loads the opponent as a full hero, whose power and job must match
            // the row that was offered.
            var loaded = UserData.Instance!.PVPGamePlayer;
            Assert.Equal((opponent.power, opponent.job), (loaded.calcFightValue(), loaded.getProf()));
            // Honour is gained in each fight, the lost one included.
            Assert.True(client.Cost(RongYuId, game => game.EndPVPBattleRequest(opponent.id, isWin: fight > 1, 0, 0)) < 0);
            client.Do(game => game.GetPVPList());
            // A win puts the hero at the opponent's rank less one: beating rank 50 gives 49, and
            // beating rank 1 gives 0, the top. The minimum keeps a win over a lower opponent from
            // costing places.
            place = fight > 1 ? Math.Min(place, opponent.rank - 1) : place;
            Assert.Equal(place, ServerData.PVPList[^1].rank);
        }

        Assert.Equal(0, ServerData.PVPList[^1].rank);
        client.ChangesNothing(game => game.StartPVPBattleRequest(1));
        client.Do(game => game.GetRankList());
        client.Do(game => game.GetPaTaRanKList());
        // The sort is stable, so rows with equal values keep their order and cannot fail the
        // comparison.
        Assert.Equal(ServerData.RankList[..10].OrderByDescending(row => row.power), ServerData.RankList[..10]);
        Assert.Equal(ServerData.PaTaList[..10].OrderByDescending(row => row.damage), ServerData.PaTaList[..10]);
    }

    [Fact]
    public void A_slain_world_boss_pays_once_mails_the_rank_reward_and_returns()
    {
        var rewards = MBossMapCfgDBModel.Instance.Get(BossMap)!;
        using var other = Peer.NewHero(client.Server, "Rook");
        // Makes the second hero able to enter the same fight, so that there is someone to be told
        // about the first hero's blows.
        client.Server.Servers.EditCharacter(other.Id, player =>
        {
            player.increaseLevel(99);
            player.AddItem(WorldBossCostItemId, 1);
            Array.Fill(player.Role.Enhances, 100);
        });
        Assert.True(other.Ask(NetProtocol.onMBossStart, BossMap).ReadBoolean());
        Assert.Equal(1, client.Cost(WorldBossCostItemId, game => game.OnMBossStart(BossMap)));
        Assert.NotEmpty(ServerData.Dmgs);

        client.Do(game => game.OnMBossHit(BossMap, int.MaxValue, 1));
        // Reported damage is capped at fifty times the hero's fighting strength, however large the
        // number sent.
        Assert.Equal(client.Player.getFightValue() * 50, ServerData.Dmgs.Single(row => row.Name == "Aria").Value);
        Assert.Equal((uint)NetProtocol.onMBossSyncData, other.Receive()!.GetPacketID());
        for (int blow = 0; blow < 10; blow++)
            client.Do(game => game.OnMBossHit(BossMap, int.MaxValue, 1));
        Assert.Equal(-rewards.KillRewards[GoldId], client.Cost(GoldId, game => game.OnMBossEnd(BossMap, 1)));
        // Damage is credited only up to the health that was left: with 100 remaining, a blow of
        // 500 counts as 100. The shares therefore add up to the boss's full health.
        Assert.Equal(Boss().bossHpMax, Boss().datas.Sum(row => row.Value));
        client.ChangesNothing(game => game.OnMBossEnd(BossMap, 1));
        client.ChangesNothing(game => game.OnMBossStart(BossMap));

        client.Do(game => game.SubmitGetTribeMailList());
        Assert.Equal(rewards.Rank1lRewards, ServerData.mails[0].RewardList);
        // Ten minutes later a new boss with its own id stands there, alive.
        client.Server.Clock.Advance(TimeSpan.FromMinutes(10));
        client.Do(game => game.onGetMBossData());
        Assert.True(Boss() is { id: 2, bossHp: > 0 });

        static WorldBossResult Boss() => ServerData.WorldBossMapItemDatas[BossMap];
    }

    [Fact]
    public void An_abandoned_world_boss_fight_is_paid_by_mail_and_the_rivals_finish_the_boss()
    {
        client.Do(game => game.OnMBossStart(BossMap));
        client.Do(game => game.OnMBossHit(BossMap, 1000, 1));
        client.Server.Clock.Advance(TimeSpan.FromMinutes(5));
        // Five minutes after entering, the hero's time is over and the blow is not counted, so the
        // damage stays at 1000.
        client.Do(game => game.OnMBossHit(BossMap, 1000, 1));
        Assert.Equal(1000, ServerData.Dmgs[^1].Value);

        client.Server.Clock.Advance(TimeSpan.FromHours(8));
        // The second reload shows that the rewards are mailed once; a repeat would raise the count
        // above three.
        client.Reload();
        client.Reload();
        client.Do(game => game.SubmitGetTribeMailList());
        var rewards = MBossMapCfgDBModel.Instance.Get(BossMap)!;
        Assert.Equal(3, ServerData.mails.Count);
        Assert.Equal([rewards.Rank4lRewards, rewards.AttackRewards], ServerData.mails[..2].Select(mail => mail.RewardList));
    }
}
