namespace Everfray.Battle;

public sealed partial class GameManage
{
    /// <summary>The map of the normal fight.</summary>
    public int MapId { get; set; }

    /// <summary>The next monster of the normal fight is the boss of <see cref="BossMapId"/>.</summary>
    public bool IsPveBoss { get; set; }

    public int BossMapId { get; set; }

    /// <summary>The table row of the monster that was placed last.</summary>
    public MonsterCfgEntity? MonsterCfgEntity { get; set; }

    /// <summary>A monster is on the stage, and slides unless it touches the hero.</summary>
    public bool is_fill_enemy { get; private set; }

    public bool isWaitingToFillEnemy { get; private set; }

    /// <summary>The floor above the highest one cleared; the top floor can be fought again.</summary>
    public static int NextTowerFloor => UserData.Player.State.NextTowerFloor;

    public mapEntity? getBattleMap() => mapDBModel.Instance.Get(MapId);

    /// <summary>Sees to it that there is an enemy.</summary>
    public void ManagerEnemy()
    {
        if (battleType == BATTLE_PVP_ARENA)
        {
            PlaceOpponentOnce();
        }
        else if (enemy is not null && !is_fill_enemy)
        {
            is_fill_enemy = true;
            ParallaxManager.Instance?.Follow(enemy.GetTransform());
        }
        else if (enemy is null && !isWaitingToFillEnemy && !IsOver && (!Fight.IsChallenge || IsSelectedHeroMapSkill))
        {
            AdmitCompanion();
            isWaitingToFillEnemy = true;
            InitEnemies(StagePoints.Monster);
        }
    }

    /// <summary>Places the next monster. When the tables name none, the normal fight takes over.</summary>
    public void InitEnemies(Vector2 position)
    {
        bool isPlaced = battleType switch
        {
            BATTLE_PVE_WORLD_BOSS => InitEnemies_WorldBoss(position),
            BATTLE_PVE_HeroMap => InitEnemies_HeroMap(position),
            BATTLE_PVE_PaTA => PlaceTowerGuard(position),
            _ => PlaceMapMonster(position),
        };
        isWaitingToFillEnemy = false;
        if (isPlaced)
            Fight.Screen?.FlushMapInfo();
        else
            battleType = BATTLE_PVE_MONSTER;
    }

    private static mapEntity? FindMap(int mapId)
    {
        var map = mapDBModel.Instance.Get(mapId);
        if (map is null)
            LogHelper.LogError($"地图 {mapId}  没找到");
        return map;
    }

    // A player without a valid map is moved to the first one, on the server too.
    private static mapEntity? CurrentMap()
    {
        var state = UserData.Player.State;
        if (state.curBattleMap > 0 && FindMap(state.curBattleMap) is { } current)
            return current;
        if (FindMap(mapEntity.minMapId) is not { } first)
            return null;
        state.curBattleMap = first.Id;
        NetworkDispatcher.Instance?.SetCurBattleMap(first.Id);
        return first;
    }

    private bool PlaceMapMonster(Vector2 position)
    {
        bool wantsBoss = IsPveBoss;
        IsPveBoss = false;
        if ((wantsBoss ? FindMap(BossMapId) ?? FindMap(mapEntity.minMapId) : CurrentMap()) is not { } map)
            return false;
        if (map.Id != MapId)
        {
            MapId = map.Id;
            ShowBackground(map);
        }

        int monsterId = map.GetMonsterId();
        if (wantsBoss && MonsterCfgDBModel.Instance.Get(map.bossId) is not null)
            monsterId = map.bossId;
        else if (wantsBoss)
            LogHelper.LogError($"BOSS {map.bossId}  不存在");
        return PlaceMonster(monsterId, Rate.Whole, position);
    }

    private bool PlaceTowerGuard(Vector2 position)
    {
        if (townDBModel.Instance.Get(NextTowerFloor) is { } floor)
            return PlaceMonster(floor.Monster, Rate.Whole, position);
        MessageExtension.DisplayMessage(BattleTexts.NoSuchFloor);
        return false;
    }

    /// <param name="monsterId">The monster's table row.</param>
    /// <param name="rate">Scales its attack, defence and HP, in 1/10000.</param>
    /// <param name="position">Where it starts to slide.</param>
    private bool PlaceMonster(int monsterId, int rate, Vector2 position)
    {
        if (MonsterCfgDBModel.Instance.Get(monsterId) is not { } row
            || BuilderUtil.GenMonsterRoleInfoBuilder(monsterId, rate) is not { } description)
        {
            return false;
        }

        var role = enemyBattleRole = new BattleRole(description);
        (MonsterCfgEntity, position_enemies) = (row, position);
        AssetBundleHelper.LoadPrefab(Enemy.TemplateFolder + row.icon, Owner, monster =>
        {
            enemy = monster.Get<IEnemies>();
            enemy?.SetPosition(position);
            enemy?.Init(role);
        });
        return enemy is not null;
    }
}
