namespace Everfray.Protocol;

public sealed partial class NetworkDispatcher
{
    private static IWorldBossWindow? WorldBosses => Services.Find<IWorldBossWindow>();

    public void OnMBossStart(int mapId) => Request(NetProtocol.onMBossStart, mapId);

    private static void OnParseonMBossStart(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlagOrReason(pkt))
            return;
        if (UpdateOwnedStack(SysBasicCfg.WorldBossCostItemId, pkt.ReadInt32()))
            Bag?.Flush();
        ReadBossStanding(pkt);
        if (Battle is { } battle)
            (battle.WorldBossMapIdIndex, battle.WorldBossMapId) = (pkt.ReadInt32(), pkt_rq.ReadInt32());
        StartFight(BattleType.battleType.BATTLE_PVE_WORLD_BOSS);
        MainWindow?.ShowWorlBossDmgPnael();
        WorldBosses?.ClosePanel();
    }

    /// <param name="id">The boss instance.</param>
    public void OnMBossHit(int mapId, int dmg, int id) => Request(NetProtocol.onMBossHit, mapId, dmg, id);

    private static void OnParseonMBossHit(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        long hp = ReadBossStanding(pkt);
        var (mapId, _, instance) = (pkt_rq.ReadInt32(), pkt_rq.ReadInt32(), pkt_rq.ReadInt32());

        // An answer that comes after its fight would kill or heal whoever stands on the stage by then.
        if (Battle is not { battleType: BattleType.battleType.BATTLE_PVE_WORLD_BOSS } battle ||
            (battle.WorldBossMapId, battle.WorldBossMapIdIndex) != (mapId, instance))
        {
            return;
        }

        Fighters?.SetEnemyHpFromServer(hp);

        // The boss's death may have ended the fight already.
        if (hp < 0 && battle.battleType == BattleType.battleType.BATTLE_PVE_WORLD_BOSS)
            battle.EndWorldBoss();
    }

    /// <summary>A push, whenever another player has hit.</summary>
    private static void OnParseonMBossSyncData(KtNwkPacket pkt, KtNwkPacket pkt_rq) => ReadBossStanding(pkt);

    public void OnMBossEnd(int mapId, int index) => Request(NetProtocol.onMBossEnd, mapId, index);

    private void OnParseonMBossEnd(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        if (!ReadFlag(pkt, ProtocolText.WorldBossEndFailed))
            return;
        ReadRewards(pkt);
        var killRewards = ReadPairs(pkt);
        var ranking = ReadDamageRows(pkt);
        int own = ranking.FindLastIndex(row => row.TribeInstID == AccountInfo.TribeInstID);
        var (rank, damage) = own < 0 ? (-1, 0) : (own + 1, ranking[own].Value);
        Services.Find<IWorldBossResultWindow>()?.OpenPanel(rank, damage, killRewards, ranking);
        onGetMBossData();
    }

    public void onGetMBossData() => Request(NetProtocol.onGetMBossData);

    private static void OnParseonGetMBossData(KtNwkPacket pkt, KtNwkPacket pkt_rq)
    {
        foreach (var boss in pkt.ReadList(buffer => buffer.ReadRecord<WorldBossResult>()))
            ServerData.WorldBossMapItemDatas[boss.mapId] = boss;
        WorldBosses?.Flush();
    }

    /// <summary>Stores the boss's HP and the ranking, and gives the HP.</summary>
    private static long ReadBossStanding(KtNwkPacket pkt)
    {
        var (hp, ranking) = (pkt.ReadInt64(), ReadDamageRows(pkt));
        Battle?.WorldBossHp = hp;
        ServerData.Dmgs.Clear();
        ServerData.Dmgs.AddRange(ranking);
        MainWindow?.FlushWorldBoss();
        return hp;
    }

    /// <summary>In the fight's messages the damage comes before the name; in the record's own layout it comes after.</summary>
    private static List<SyncData> ReadDamageRows(KtNwkPacket pkt) =>
        pkt.ReadList(row => new SyncData { TribeInstID = row.ReadInt32(), Value = row.ReadInt64(), Name = row.ReadString() });
}
