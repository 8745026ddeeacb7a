/*
 * Fights a duel and, when one is open, a world boss each time the level has risen since the last
 * fights. Both go the same way: a request starts the fight, the seat watches until the ordinary
 * battle returns, and the result is read from the hero's honour or the damage table.
 */
namespace Everfray.Bench;

/// <summary>At each new level, fights one duel in the arena and the strongest world boss that is open.</summary>
internal sealed class Contests(Seat seat) : Habit(seat)
{
    private int foughtAtLevel;

    public override void Visit()
    {
        if (Level <= foughtAtLevel)
            return;
        foughtAtLevel = Level;
        Duel();
        if (Level >= FeatureLevel.WorldBoss && Has(SysBasicCfg.WorldBossCostItemId)
            && OpenMaps(mapEntity.WorldBoss).LastOrDefault() is { } lair)
        {
            StrikeWorldBoss(lair);
        }
    }

    private void Duel()
    {
        Seat.Ask(net => net.GetPVPBattleListRequest());
        // Read before the fight, as a rise in honour afterwards is what earns the note.
        var (power, opponents, honour) = (Hero.calcFightValue(), ServerData.ArenaOpponents, Hero.GetRongYu());
        if (opponents.Where(rival => rival.power < power).MinBy(rival => rival.rank) is not { } rival)
            return;
        Seat.Ask(net => net.StartPVPBattleRequest(rival.id));
        var start = Seat.Journal.Played;
        Seat.WatchSpecialFight();
        if (Hero.GetRongYu() > honour)
        {
            Seat.Journal.Note($"duel at power {power} with place {rival.rank} (level {rival.lv}, power {rival.power}), "
                + $"{Seat.Journal.Since(start)}, {Hero.GetRongYu() - honour} honour");
        }
    }

    private void StrikeWorldBoss(mapEntity lair)
    {
        var start = Seat.Journal.Played;
        Seat.Ask(net => net.OnMBossStart(lair.Id));
        Seat.WatchSpecialFight();
        // The index counts from 0, hence the + 1 in the note, and is -1 when the tribe has no row.
        int place = ServerData.Dmgs.FindIndex(row => row.TribeInstID == AccountInfo.TribeInstID);
        if (place >= 0)
        {
            // Multiplied before the whole-number division, or a part of the boss would show as 0:
            // 30 of 200 gives 3000 / 200 = 15.
            long share = 100 * ServerData.Dmgs[place].Value / MonsterCfgDBModel.Instance.Get(lair.bossId)!.Hp;
            Seat.Journal.Note($"world boss {lair.Id} for {Seat.Journal.Since(start)}, {share} % so far, place {place + 1}");
        }
    }
}
