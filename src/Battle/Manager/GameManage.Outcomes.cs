namespace Everfray.Battle;

public sealed partial class GameManage
{
    private const int Lost = 0;
    private const int Won = 1;

    // The time limits, in milliseconds of the fight clock. A challenge run's counts for each monster anew.
    public int PvpRound { get; set; } = 90_000;

    public int PaTaRound { get; set; } = 120_000;

    public int HeroMapTime { get; set; } = 300_000;

    public int WorldBossRound { get; set; } = 90_000;

    /// <summary>The time limit of the running fight; a normal fight has none.</summary>
    public int? TimeLimit => battleType switch
    {
        BATTLE_PVP_ARENA => PvpRound,
        BATTLE_PVE_PaTA => PaTaRound,
        BATTLE_PVE_HeroMap => HeroMapTime,
        BATTLE_PVE_WORLD_BOSS => WorldBossRound,
        _ => null,
    };

    /// <summary>Finishes an enemy whose HP has run out: the monster dies and the hero walks on.</summary>
    public void CheckEnemy()
    {
        if (enemyBattleRole is not { } fallen || fallen.isAlive())
            return;
        is_stop_moving = false;
        player?.SwitchState(Player.PlayerState.WALK);
        (enemy as Enemy)?.DoDie();

        // A world boss's death restarts the fight, and the new monster must stay.
        if (enemyBattleRole != fallen)
            return;
        player?.RemoveEnemy();
        RemoveEnemy();
    }

    /// <summary>Ends a special fight as lost once its clock has passed the limit; true when it did.</summary>
    internal bool EndIfOutOfTime(bool is_use_animation)
    {
        if (TimeLimit is not { } limit || BattleRound <= limit)
            return false;
        LoseSpecialFight(is_use_animation);
        return true;
    }

    /// <summary>Reports a kill and asks for the reward that fits the kind of fight.</summary>
    internal void DropGold()
    {
        if (IsOver)
            return;
        try
        {
            NetworkDispatcher.Instance?.SubmitKill();
        }
        catch (Exception error)
        {
            LogHelper.LogError(error);
        }

        if (battleType == BATTLE_PVE_PaTA)
            NetworkDispatcher.Instance?.SubmitPaTaPass(NextTowerFloor, MyBattelLogs, EnemyBattelLogs);
        else if (battleType == BATTLE_PVE_HeroMap)
            AdvanceHeroMap();
        else if (battleType == BATTLE_PVE_WORLD_BOSS)
            EndWorldBoss();
        else
            ReportFight(MapId, Won);
    }

    /// <summary>A normal fight restarts when the hero has fallen; only a loss to the map's boss is reported.</summary>
    internal void OnHeroDeath()
    {
        if (battleType != BATTLE_PVE_MONSTER)
            LoseSpecialFight(is_use_animation: false);
        else if (!IsOver && MonsterCfgEntity is { } monster && monster.Id == getBattleMap()?.bossId)
            ReportFight(MapId, Lost);
    }

    private void ReportFight(int mapId, int outcome)
    {
        if (MonsterCfgEntity is { } monster)
            NetworkDispatcher.Instance?.SubmitdeliverPveAward(mapId, monster.Id, (int)battleType, outcome);
    }

    private void LoseSpecialFight(bool is_use_animation)
    {
        if (battleType == BATTLE_PVP_ARENA)
            PvpEnd(isWin: false);
        else if (battleType == BATTLE_PVE_WORLD_BOSS)
            EndWorldBoss();
        else
            ReturnToMap(is_use_animation);
    }

    private void ReturnToMap(bool is_use_animation)
    {
        battleType = BATTLE_PVE_MONSTER;
        RefreshGame(is_use_animation);
    }
}
