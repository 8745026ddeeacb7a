namespace Everfray.Server;

/// <summary>
/// The lives of the world bosses. No timer runs: a boss is brought up to the present whenever someone asks for it.
/// </summary>
internal sealed class WorldBosses(Realm realm, DateTime now)
{
    /// <summary>The reward table's last band ends here.</summary>
    private const int LastRewardedPlace = 99;

    public static IEnumerable<mapEntity> Maps => mapDBModel.Instance.GetList().Where(map => map.FBType == mapEntity.WorldBoss);

    private Rules.WorldBossNumbers Rules => realm.Rules.WorldBoss;

    /// <summary>The map's boss, a new one if the last has been dead long enough.</summary>
    public WorldBoss Current(mapEntity map)
    {
        var boss = Latest(map.Id);
        return boss is null || Wait(boss) <= TimeSpan.Zero ? CatchUp(Spawn(map, (boss?.Instance ?? 0) + 1)) : boss;
    }

    /// <summary>The map's boss, alive or dead; null when nobody has looked for one yet.</summary>
    public WorldBoss? Latest(int mapId) => realm.World.FindBoss(mapId) is { } boss ? CatchUp(boss) : null;

    /// <summary>The time until a fallen boss returns; null while it lives.</summary>
    public TimeSpan? Wait(WorldBoss boss) => boss.Fell?.AddMinutes(Rules.RespawnMinutes) - now;

    public void Strike(WorldBoss boss, int heroId, string name, long damage, DateTime when)
    {
        boss.TakeDamage(heroId, name, damage, when);
        realm.World.Save(boss);
        if (boss.Hp == 0)
            MailRankRewards(boss, when);
    }

    public static MBossMapCfgEntity RewardsOf(int mapId) =>
        MBossMapCfgDBModel.Instance.Get(mapId) ?? throw new InvalidDataException($"World-boss map {mapId} has no reward row.");

    /// <summary>Computer heroes of about the right power share the boss's whole HP, in attacks spread over its life.</summary>
    private WorldBoss Spawn(mapEntity map, int instance)
    {
        long hp = MonsterCfgDBModel.Instance.Get(map.bossId)!.Hp;
        var rivals = realm.Rivals.Standings.OrderBy(hero => hero.Power < map.NeedPower)
            .ThenBy(hero => Math.Abs(hero.Power - map.NeedPower))
            .Take(Rules.Rivals).Select(hero => (hero.Id, hero.Name, Weight: (long)hero.Power * Dice.Between(1, 10))).ToList();
        double total = rivals.Sum(rival => rival.Weight);
        var pause = TimeSpan.FromMinutes(Rules.LifeMinutes) / (rivals.Count - Rules.OpeningStrikes);
        var boss = new WorldBoss
        {
            MapId = map.Id,
            Instance = instance,
            MaxHp = hp,
            Hp = hp,
            Planned = [.. rivals.Select((rival, turn) => new WorldBoss.PlannedAttack(
                rival.Id, rival.Name, (long)(hp * (rival.Weight / total)) + 1,
                now + pause * Math.Max(0, turn + 1 - Rules.OpeningStrikes)))],
        };
        realm.World.Save(boss);
        return boss;
    }

    private WorldBoss CatchUp(WorldBoss boss)
    {
        // The clock has been set back, which must not keep the boss away until it catches up.
        if (boss.Fell > now)
        {
            boss.Fell = now;
            realm.World.Save(boss);
        }

        while (boss.Planned is [var attack, ..] && attack.When <= now)
        {
            boss.Planned.RemoveAt(0);
            Strike(boss, attack.HeroId, attack.Name, attack.Damage, attack.When);
        }

        return boss;
    }

    private void MailRankRewards(WorldBoss boss, DateTime when)
    {
        var row = RewardsOf(boss.MapId);
        Dictionary<int, int>[] bands = [row.Rank1lRewards, row.Rank2lRewards, row.Rank3lRewards, row.Rank4lRewards];
        foreach (var (index, dealt) in boss.Ranking.Take(LastRewardedPlace).Index())
        {
            if (!realm.Characters.Exists(dealt.TribeInstID))
                continue;
            var letter = new Letter(Message.BossRankTitle, Message.BossRankBody, when, bands[Math.Min(index, bands.Length - 1)]);
            realm.Mail.Send(dealt.TribeInstID, letter with { MapId = boss.MapId, Place = index + 1 });
        }
    }
}
