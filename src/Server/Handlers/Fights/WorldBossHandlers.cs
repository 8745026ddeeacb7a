/*
 * Runs a fight in three messages around one record, hero.Fights.WorldBoss: Start charges the entry
 * item and creates it, Hit strikes the boss and marks what the hero has earned, and End removes it
 * and pays. The boss is shared by the heroes who fight it, so each counted blow is also pushed to
 * the others in the same fight. A map id and a boss instance together identify a fight, and
 * messages that name another one earn nothing.
 */
namespace Everfray.Server;

/// <summary>A hero's fights against the world bosses.</summary>
internal static class WorldBossHandlers
{
    /// <summary>The client's fight clock drops a little of every frame, and stands still while the fight is set up.</summary>
    private const double TimeLimitSlack = 1.25;

    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.onGetMBossData, List);
        routes.Add(NetProtocol.onMBossStart, Start, RefusalForms.FlagAndText);
        routes.Add(NetProtocol.onMBossHit, Hit);
        routes.Add(NetProtocol.onMBossEnd, End, RefusalForms.Flag);
    }

    /// <summary>A fight that was left without its end message has still been paid for.</summary>
    public static void MailUnfinishedFight(Call call)
    {
        // A fight without a counted blow has earned nothing and gets no letter. The record stays
        // set, so a caller has to replace or clear it, or the next call mails the same spoils
        // again; Start replaces it.
        if (call.Hero.Fights.WorldBoss is not { HasHit: true } fight)
            return;
        var letter = new Letter(Message.BossFightTitle, Message.BossFightBody, call.Now, Spoils(fight)) { MapId = fight.MapId };
        call.Realm.Mail.Send(call.Hero.Id, letter);
    }

    private static void List(Call call) => call.Reply.Records(WorldBosses.Maps.Select(Bosses(call).Current).ToList(), boss =>
    {
        var result = new WorldBossResult { mapId = boss.MapId, id = boss.Instance, bossHp = boss.Hp, bossHpMax = boss.MaxHp };
        result.datas.AddRange(boss.Ranking);
        result.WriteData(call.Reply.Packet);
    });

    private static void Start(Call call)
    {
        var (hero, map, bosses) = (call.Hero, call.ReadMap(mapEntity.WorldBoss), Bosses(call));
        hero.RequireLevel(FeatureLevel.WorldBoss);
        hero.RequirePower(map);
        var boss = bosses.Current(map);
        if (bosses.Wait(boss) is { } wait)
            throw new Refusal(Message.BossAway, Math.Ceiling(wait.TotalMinutes));
        hero.Spend(SysBasicCfg.WorldBossCostItemId, map.CostItemCount);

        // Checks and charge come first, so a refused start neither mails the earlier fight nor
        // replaces it.
        MailUnfinishedFight(call);
        // A LimitTime of 60 seconds leaves the fight open for 75.
        var ends = call.Now.AddSeconds(WorldBosses.RewardsOf(map.Id).LimitTime * TimeLimitSlack);
        hero.Fights.WorldBoss = new BossFight(map.Id, boss.Instance, ends, HasHit: false, HasSlain: false);
        WriteProgress(call.Reply.Flag(true).Count(SysBasicCfg.WorldBossCostItemId).Packet, boss);
        call.Reply.Int(boss.Instance);
    }

    /// <summary>
    /// Blows that are still under way when the fight ends do no harm, and are answered with the state of things.
    /// </summary>
    private static void Hit(Call call)
    {
        var (hero, bosses) = (call.Hero, Bosses(call));
        var (mapId, damage, instance) = (call.ReadInt(), call.ReadInt(), call.ReadInt());
        var boss = bosses.Latest(mapId) ?? throw new Refusal();
        // The damage is the client's figure, cut to what the hero's power allows: power 1,000 and
        // a cap of 20 allow 20,000. The cast keeps the product from overflowing an int.
        long blow = Math.Min(damage, (long)hero.Power * call.Rules.WorldBoss.BlowCapPerPower);
        bool isAlive = boss.Instance == instance && boss.Hp > 0;
        if (isAlive && blow > 0 && OpenFight(hero, mapId, instance) is { } fight && call.Now <= fight.Ends)
        {
            bosses.Strike(boss, hero.Id, hero.Role.name, blow, call.Now);
            // Hp is read after the strike, so only the blow that empties it sets HasSlain; isAlive
            // then keeps later blows from setting it back to false.
            hero.Fights.WorldBoss = fight with { HasHit = true, HasSlain = boss.Hp == 0 };
            call.Afterwards(() => TellOtherFighters(call, boss));
        }

        WriteProgress(call.Reply.Packet, boss);
    }

    private static void End(Call call)
    {
        var fight = OpenFight(call.Hero, call.ReadInt(), call.ReadInt()) ?? throw new Refusal();
        // Cleared before paying, so a repeated end message finds no open fight and is refused.
        // Ends is not tested here, as it only bars late blows.
        call.Hero.Fights.WorldBoss = null;
        if (fight.HasHit)
            call.Hero.Give(Spoils(fight));
        WriteRanking(call.Reply.Flag(true).Block().Gains().Packet, Bosses(call).Latest(fight.MapId)!);
    }

    /// <summary>The kill reward comes first, because the result pop-up has room for only two entries.</summary>
    private static Dictionary<int, int> Spoils(BossFight fight)
    {
        var row = WorldBosses.RewardsOf(fight.MapId);
        // Sums an item found in both lists, which ToDictionary would reject as a duplicate key:
        // one of item 5 for the kill, with two of item 5 and ten of item 7 for the attack, make
        // three and ten.
        return (fight.HasSlain ? row.KillRewards : []).Concat(row.AttackRewards)
            .AggregateBy(reward => reward.Key, 0, (sum, reward) => sum + reward.Value).ToDictionary();
    }

    private static void TellOtherFighters(Call call, WorldBoss boss)
    {
        var news = new KtNwkPacket(KtNwkPacketType.NPT_MESSAGE, NetProtocol.onMBossSyncData);
        WriteProgress(news, boss);
        // The striker is left out because the reply to its blow carries the same progress.
        foreach (var session in call.Realm.Sessions.All.Where(session => session != call.Session))
        {
            if (session.Character is { } other && OpenFight(other, boss.MapId, boss.Instance) is not null)
                call.Realm.Sessions.Push(session, news);
        }
    }

    private static BossFight? OpenFight(Character hero, int mapId, int instance) =>
        hero.Fights.WorldBoss is { } fight && (fight.MapId, fight.Instance) == (mapId, instance) ? fight : null;

    private static WorldBosses Bosses(Call call) => new(call.Realm, call.Now);

    private static void WriteProgress(KtNwkPacket packet, WorldBoss boss)
    {
        packet.Write(boss.Hp);
        WriteRanking(packet, boss);
    }

    /// <summary>The fight's messages put the damage before the name, unlike the rows of the boss list.</summary>
    private static void WriteRanking(KtNwkPacket packet, WorldBoss boss) => packet.WriteList(boss.Ranking, row =>
    {
        packet.Write(row.TribeInstID);
        packet.Write(row.Value);
        packet.Write(row.Name);
    });
}
