namespace Everfray.Server;

/// <summary>Challenge maps. Nothing is sent on entering one, so the entry item is charged with the reward.</summary>
internal static class ChallengeHandlers
{
    public static void Register(Routes routes)
    {
        routes.Add(NetProtocol.HeroMapPass, Pass, RefusalForms.Flag);
        routes.Add(NetProtocol.HeroMapShaoDang, Sweep, RefusalForms.Flag);
        routes.Add(NetProtocol.HeroMapFlush, Redraw, RefusalForms.Flag);
    }

    /// <summary>Runs are given up without a word, so only the latest kills are kept: as many as a whole run has.</summary>
    /// <returns>Whether the hero can have been on this map.</returns>
    public static bool CountKill(Character hero, mapEntity map, int monsterId)
    {
        bool canEnter = hero.Level >= FeatureLevel.Challenge && hero.Count(map.CostItemId) >= map.CostItemCount;
        if (!canEnter || !map.monsterIdList.Contains(monsterId))
            return false;
        hero.Fights.ChallengeKills = [.. hero.Fights.ChallengeKills.Append(monsterId).TakeLast(map.monsterIdList.Count)];
        hero.Fights.Redraws = 0;
        return true;
    }

    private static void Pass(Call call)
    {
        var (hero, map, difficulty) = (call.Hero, call.ReadMap(mapEntity.Challenge), call.ReadInt());
        Refusal.Unless(hero.Fights.ChallengeKills.SequenceEqual(map.monsterIdList));
        hero.Fights.ChallengeKills.Clear();
        hero.State.HeroMaps[map.Id] = Math.Max(hero.State.HeroMaps.GetValueOrDefault(map.Id), difficulty);
        Reward(call, map, difficulty);
    }

    private static void Sweep(Call call)
    {
        var (map, difficulty) = (call.ReadMap(mapEntity.Challenge), call.ReadInt());
        Refusal.Unless(call.Hero.State.HeroMaps.TryGetValue(map.Id, out int record) && difficulty <= record);
        Reward(call, map, difficulty);
    }

    private static void Reward(Call call, mapEntity map, int difficulty)
    {
        long multiple = ChallengeRules.RewardMultiple(difficulty) ?? throw new Refusal();
        call.Hero.Spend(map.CostItemId, map.CostItemCount);
        foreach (var (id, count) in map.rewards)
            call.Hero.Give(id, count * multiple);
        call.Reply.Flag(true).Block().State().Gains();
    }

    /// <summary>The first price starts a pick over; any other must be the next in line.</summary>
    private static void Redraw(Call call)
    {
        var (fights, price) = (call.Hero.Fights, call.ReadInt());
        call.Hero.RequireLevel(FeatureLevel.Challenge);
        if (price == ChallengeRules.RedrawPrice(0))
            fights.Redraws = 0;
        Refusal.Unless(fights.Redraws < ChallengeRules.MaxRedraws && price == ChallengeRules.RedrawPrice(fights.Redraws++));
        call.Hero.SpendCoins(price);
        call.Reply.Flag(true).Coins();
    }
}
