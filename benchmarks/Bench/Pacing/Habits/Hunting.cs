/*
 * Keeps the hero on the last open stage of the table and fights at most one boss a visit. The move
 * comes first, so that IsWanted already sees the new stage as the current one. FightBoss knows a
 * win by a kill count higher than before the fight.
 */
namespace Everfray.Bench;

/// <summary>Moves to the best open stage, and fights its boss and those that a quest names whenever they are back.</summary>
internal sealed class Hunting(Seat seat) : Habit(seat)
{
    public override void Visit()
    {
        var stages = OpenMaps(mapEntity.Stage).ToList();
        // At least one stage must be open, as the last is read unchecked. Ids have to rise with
        // the table for this to move only forwards.
        if (stages[^1].Id > State.curBattleMap)
            Seat.Ask(net => net.GoToMap(State.curBattleMap, stages[^1].Id));
        if (stages.FindLast(stage => State.MapBossIsFlush(stage.Id) && IsWanted(stage)) is { } lair)
            FightBoss(lair);
    }

    private static bool IsWanted(mapEntity stage) =>
        stage.Id == State.curBattleMap || OpenQuests.Any(quest => quest.MonsterIds.ContainsKey(stage.bossId));

    private void FightBoss(mapEntity stage)
    {
        var (wins, start) = (State.MapBossKillCount.GetValueOrDefault(stage.Id), Seat.Journal.Played);
        Seat.Ask(net => net.RefreshMapBoss(stage.Id));
        var role = Manager.playerBattleRole!;
        Seat.WatchWhile(() => UIMain.Instance!.IsKillBoss);
        string outcome = State.MapBossKillCount.GetValueOrDefault(stage.Id) > wins ? "won" : "lost";
        Seat.Journal.Note($"boss {stage.Id} {outcome} in {Seat.Journal.Since(start)}, {100 * role.hp / role.maxHp} % HP left");
    }
}
