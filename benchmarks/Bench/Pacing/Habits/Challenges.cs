/*
 * Fights one challenge map at each new level, at the first difficulty in the table above the map's
 * record. Run picks skills until the battle type changes, then compares the record with the
 * difficulty to tell a win. After a loss, or when no higher difficulty exists, Visit sweeps the
 * map at its record.
 */
using static Everfray.Model.BattleType.battleType;

namespace Everfray.Bench;

/// <summary>At each new level, runs a challenge one difficulty above its record, and sweeps the record after a loss.</summary>
internal sealed class Challenges(Seat seat) : Habit(seat)
{
    /// <summary>The table's difficulties are those of a run times this.</summary>
    private const int DifficultyScale = 100;

    /// <summary>
    /// One below the opening level, so that the first visit at that level gets past the check.
    /// </summary>
    private int triedAtLevel = FeatureLevel.Challenge - 1;

    public override void Visit()
    {
        if (Level <= triedAtLevel)
            return;
        triedAtLevel = Level;
        var maps = OpenMaps(mapEntity.Challenge).ToList();
        // The level rotates through the open maps: with three open, level 50 takes index 2.
        if (maps.Count == 0 || maps[Level % maps.Count] is var map && !Has(map.CostItemId, map.CostItemCount))
            return;

        int record = State.HeroMaps.GetValueOrDefault(map.Id);
        var steps = tiaozhanfubenDBModel.Instance.GetList().Select(step => step.QuestType / DifficultyScale);
        if (steps.FirstOrDefault(step => step > record) is > 0 and var difficulty && Run(map, difficulty))
            return;
        if (record > 0)
            Seat.Ask(net => net.SubmitHeroMapShaoDang(map.Id, record));
    }

    private bool Run(mapEntity map, int difficulty)
    {
        Manager.InitHeroMap(map.Id, difficulty);
        // Each round picks one skill, then watches until the fight ends or wants the next choice.
        do
        {
            Manager.HeroMapSelectSkill(UIHeroMapSelectSKill.GetSelectSkills().Min());
            Seat.WatchWhile(() => Manager is { battleType: BATTLE_PVE_HeroMap, IsSelectedHeroMapSkill: true });
        }
        while (Manager.battleType == BATTLE_PVE_HeroMap);

        bool isWon = State.HeroMaps.GetValueOrDefault(map.Id) == difficulty;
        Seat.Journal.Note($"challenge {map.Id} at difficulty {difficulty} "
            + (isWon ? "won" : $"lost to monster {Manager.HeroMapMonsterIndex + 1}"));
        return isWon;
    }
}
