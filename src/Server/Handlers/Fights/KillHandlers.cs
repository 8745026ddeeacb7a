using Battle = Everfray.Model.BattleType.battleType;

namespace Everfray.Server;

/// <summary>
/// The reward of each kill. The client plays the fight out; the server decides whether this hero can have been in it.
/// </summary>
internal static class KillHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.DeliverPveAward, Deliver);

        // The kill and pause notices need no route, as the reward request and the silence say the same.
        routes.Add(NetProtocol.EVENT_MGS_DEAD, Fall);
    }

    private static void Fall(Call call)
    {
        call.Hero.Fights.Redraws = 0;
        call.Hero.Ledger.Pace.CountDeath(call.Now, call.Rules.Offline);
    }

    /// <summary>
    /// A claim that earns nothing still gets the whole reply, which the client's automatic boss summon waits for.
    /// </summary>
    private static void Deliver(Call call)
    {
        var (map, monster) = (mapDBModel.Instance.Get(call.ReadInt()), MonsterCfgDBModel.Instance.Get(call.ReadInt()));
        var (battle, _, _, isWin) = ((Battle)call.ReadInt(), call.ReadInt(), call.ReadInt(), call.ReadInt() == 1);
        if (map is not null && monster is not null && Settle(call, map, monster, battle, isWin))
            Pay(call, monster, hasDrops: map.FBType == mapEntity.Stage);
        call.Reply.Block().State().WorldLevel();
    }

    /// <summary>Records the fight's end, and says whether it is paid.</summary>
    private static bool Settle(Call call, mapEntity map, MonsterCfgEntity monster, Battle battle, bool isWin)
    {
        var hero = call.Hero;
        switch (battle, map.FBType)
        {
            case (Battle.BATTLE_PVE_MONSTER, mapEntity.Stage) when monster.Id == map.bossId:
                if (!hero.Fights.Summoned.Remove(map.Id) || !isWin)
                    return false;
                hero.State.AddMapBossKillCount(map.Id);
                return true;

            case (Battle.BATTLE_PVE_MONSTER, mapEntity.Stage) when isWin && map.monsterIdList.Contains(monster.Id):
                // A kill on another stage was under way when the hero travelled.
                if (map.Id != hero.State.curBattleMap)
                    return hero.Power >= map.NeedPower;
                hero.Ledger.Pace.CountKill(call.Now, call.Rules.Offline);
                return true;

            case (Battle.BATTLE_PVE_HeroMap, mapEntity.Challenge) when isWin:
                return ChallengeHandlers.CountKill(hero, map, monster.Id);

            default:
                return false;
        }
    }

    private static void Pay(Call call, MonsterCfgEntity monster, bool hasDrops)
    {
        var (hero, bounty) = (call.Hero, Bounty.Of(call));
        hero.GainExp(bounty.Exp(monster));
        hero.Give(SysBasicCfg.CoinId, bounty.Coins(monster));
        if (hasDrops)
            hero.Collect(call.Realm.Drops.Roll(monster, hero.State.HasMonthCard(call.Now)));
        hero.CountKills(monster.Id, 1);
    }
}
