namespace Everfray.Server;

/// <summary>Plays out the time a hero was away, kill by kill, at its measured pace and by the rules of a real kill.</summary>
internal sealed class OfflineHunt(Call call)
{
    /// <summary>A claim carries its experience in 32 bits, and may be doubled.</summary>
    private const int MostClaimableExp = int.MaxValue / 2;

    private readonly Character hero = call.Hero;
    private readonly Bounty bounty = Bounty.Of(call);
    private readonly OfflineAward award = new() { time = (int)call.Hero.Ledger.SecondsAway };
    private readonly List<(int Id, int Count)> drops = [];

    /// <summary>
    /// Items and pieces are given at once, since no later reply can carry them. Experience and coins await the claim.
    /// </summary>
    public OfflineAward Run()
    {
        var rules = call.Rules.Offline;
        int kills = (int)(award.time / hero.Ledger.Pace.SecondsPerKill(rules));
        foreach (var map in mapDBModel.Instance.GetList().Where(SummonsBossOf))
        {
            int bosses = Math.Min(award.time / hero.State.GetBossRespawnSeconds(map, call.Now), kills / rules.KillsPerBoss);
            kills -= bosses * rules.KillsPerBoss;
            Slay(bosses, () => map.bossId, award.Bosss);
        }

        if (mapDBModel.Instance.Get(hero.State.curBattleMap) is { } stage)
            Slay(kills, stage.GetMonsterId, award.Monsters);
        foreach (var (monster, count) in award.Bosss.Concat(award.Monsters))
            hero.CountKills(monster, count);

        CollectDrops();
        (award.exp, award.cion) = ((int)Math.Min(award.exp2, MostClaimableExp), Receipt.Narrow(award.cion2));
        hero.GainExp(award.exp2 - award.exp);
        hero.Ledger.Unclaimed = new OfflinePay(award.exp, award.cion2);
        hero.Ledger.SecondsAway = 0;
        return award;
    }

    private bool SummonsBossOf(mapEntity map) =>
        hero.State.IsSettingOn(SettingKey.AutoSummonBoss) && hero.State.IsKillBoss(map.Id) && hero.Power >= map.NeedPower
        && hero.State.MapBossAutoDic.GetValueOrDefault(map.Id, 1) > 0 && hero.State.GetBossRespawnSeconds(map, call.Now) > 0;

    private void Slay(int kills, Func<int> nextMonster, Dictionary<int, int> tally)
    {
        bool hasMonthCard = hero.State.HasMonthCard(call.Now);
        for (int i = 0; i < kills; i++)
        {
            var monster = MonsterCfgDBModel.Instance.Get(nextMonster())!;
            tally[monster.Id] = tally.GetValueOrDefault(monster.Id) + 1;
            award.exp2 += bounty.Exp(monster);
            award.cion2 += bounty.Coins(monster);
            drops.AddRange(call.Realm.Drops.Roll(monster, hasMonthCard));
        }
    }

    private void CollectDrops()
    {
        hero.Collect(drops);
        foreach (var (id, count) in hero.Receipt.ShownGains.Where(gain => itemCfgDBModel.Instance.Get(gain.Key) is not null))
            award.Items[id] = count;
        foreach (var (quality, count) in hero.Receipt.Pieces.CountBy(piece => piece.Row!.quality))
            award.Equips[quality] = count;
        award.itemCount = award.Items.Count;
    }
}
