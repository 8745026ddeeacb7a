/*
 * Claims the tower's daily reward when it is due and, at each new level, starts floor after floor
 * by setting the battle type and refreshing the game.
 */
namespace Everfray.Bench;

/// <summary>At each new level, climbs the tower until a floor is lost.</summary>
internal sealed class Tower(Seat seat) : Habit(seat)
{
    private int triedAtLevel = FeatureLevel.Tower - 1;

    public override void Visit()
    {
        if (State is { PaTaMapId: > 0, PaTaMapReward: 0 })
            Seat.Ask(net => net.SubmitPaTaDayReward());
        if (Level <= triedAtLevel)
            return;
        triedAtLevel = Level;
        // Goes on only while the last fight raised PaTaMapId; -1 lets the first floor start from
        // 0.
        for (int cleared = -1; cleared < State.PaTaMapId;)
        {
            cleared = State.PaTaMapId;
            Manager.battleType = BattleType.battleType.BATTLE_PVE_PaTA;
            Manager.RefreshGame(is_use_animation: false);
            Seat.WatchSpecialFight();
        }
    }
}
