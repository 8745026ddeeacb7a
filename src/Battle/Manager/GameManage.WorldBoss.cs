namespace Everfray.Battle;

public sealed partial class GameManage
{
    public int WorldBossMapId { get; set; }

    /// <summary>The boss instance that the server assigned to this fight.</summary>
    public int WorldBossMapIdIndex { get; set; }

    /// <summary>As the server last sent it.</summary>
    public long WorldBossHp { get; set; }

    /// <summary>Ends the world-boss fight and asks for its result. In any other fight it does nothing.</summary>
    public void EndWorldBoss()
    {
        if (battleType != BATTLE_PVE_WORLD_BOSS)
            return;
        NetworkDispatcher.Instance?.OnMBossEnd(WorldBossMapId, WorldBossMapIdIndex);
        Fight.Screen?.UnShowWorlBossDmgPnael();
        ReturnToMap(is_use_animation: false);
    }

    internal void ReportWorldBossHit(int damage) =>
        NetworkDispatcher.Instance?.OnMBossHit(WorldBossMapId, damage, WorldBossMapIdIndex);

    private bool InitEnemies_WorldBoss(Vector2 position)
    {
        BattleRound = 0;
        if (FindMap(WorldBossMapId) is not { } map)
            return false;
        ShowBackground(map);
        if (MBossMapCfgDBModel.Instance.Get(WorldBossMapId) is { } rules)
            WorldBossRound = rules.LimitTime * 1000;
        if (!PlaceMonster(map.bossId, Rate.Whole, position))
            return false;
        SetEnemyHpFromServer(WorldBossHp);
        return true;
    }
}
