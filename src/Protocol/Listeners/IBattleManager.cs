namespace Everfray.Protocol;

/// <summary>What replies need of the running fight.</summary>
public interface IBattleManager
{
    BattleType.battleType battleType { get; set; }

    /// <summary>The next monster is the boss of <see cref="BossMapId"/>.</summary>
    bool IsPveBoss { get; set; }

    int BossMapId { get; set; }

    long WorldBossHp { get; set; }

    int WorldBossMapId { get; set; }

    /// <summary>The boss instance that the server assigned to this fight.</summary>
    int WorldBossMapIdIndex { get; set; }

    bool isInitPvp { get; set; }

    List<BattelLog> MyBattelLogs { get; }

    List<BattelLog> EnemyBattelLogs { get; }

    /// <summary>Sets the fight up again for the current battle type.</summary>
    void RefreshGame(bool is_use_animation);

    /// <summary>Asks for the enhancement of an equipment part after a short pause.</summary>
    void EnHance(int part);

    void EndWorldBoss();
}
