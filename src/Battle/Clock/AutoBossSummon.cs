/*
 * Counts down frame time and, every few seconds, looks for one map boss to summon. Step, called by
 * BattleClock, checks the fight and the player's setting; SummonFirstReady then walks the maps in
 * table order.
 */
namespace Everfray.Battle;

/// <summary>For a player who has switched it on, summons the first map boss that is back and has been beaten before.</summary>
internal sealed class AutoBossSummon(IBattleScreen screen)
{
    private const double CheckSeconds = 3;

    private double timeDelay_AutoKillBoss = CheckSeconds;

    public void Step(GameManage game)
    {
        timeDelay_AutoKillBoss -= FrameClock.Delta;
        if (timeDelay_AutoKillBoss > 0)
            return;
        // Restarts from the full interval even if the summon is not allowed now, so the setting is
        // read once per check, not per frame.
        timeDelay_AutoKillBoss = CheckSeconds;

        var state = UserData.Player.State;
        if (game.battleType == BATTLE_PVE_MONSTER && !screen.IsKillBoss && state.IsSettingOn(SettingKey.AutoSummonBoss))
            SummonFirstReady(state, UserData.Player.calcFightValue());
    }

    private static void SummonFirstReady(StateEntity state, int power)
    {
        foreach (var map in mapDBModel.Instance.GetList())
        {
            // Missing entries matter: a map absent from MapBossAutoDic reads 1 and takes part,
            // while one without a kill count reads -1 and is skipped. A recorded 0 passes.
            if (map.bossId != 0 && state.MapBossAutoDic.GetValueOrDefault(map.Id, 1) != 0 && state.MapBossIsFlush(map.Id)
                && power >= map.NeedPower && state.MapBossKillCount.GetValueOrDefault(map.Id, -1) >= 0
                && MonsterCfgDBModel.Instance.Get(map.bossId) is { } boss)
            {
                NetworkDispatcher.Instance?.RefreshMapBoss(map.Id);
                MessageExtension.DisplayMessage(BattleTexts.BossSummoned(boss));
                // One summon per check; further bosses wait for a later one.
                return;
            }
        }
    }
}
