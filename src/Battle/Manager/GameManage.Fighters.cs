/*
 * Puts the hero, the companions and the arena opponent on the stage, takes them off again, and
 * holds the references through which other battle code reaches them. InitGame clears the hero's
 * and the enemy's roles, rebuilds the player's side, then calls RemoveEnemy and ManagerEnemy to
 * fill the other side. Heroes and companions both end in Place, which builds and enables one
 * fighter. Fighters and their BattleRoles are held separately; FighterOf leads from a role back to
 * the fighter that shows its hits and healing.
 */
namespace Everfray.Battle;

public sealed partial class GameManage
{
    /// <summary>Heroes by profession - 1.</summary>
    public required FighterTemplate<Player>[] playerTemplates { get; init; }

    public required FighterTemplate<Player2>[] enemyPlayerTemplates { get; init; }

    /// <summary>Companions by their index.</summary>
    public required FighterTemplate<PlayerSC>[] playerSCTemplates { get; init; }

    public required FighterTemplate<PlayerSC2>[] enemyPlayerSCTemplates { get; init; }

    public string key_idle { get; init; } = ClipNames.Idle;

    public string key_attack { get; init; } = ClipNames.Attack;

    public string key_walk { get; init; } = ClipNames.Walk;

    public string key_die { get; init; } = ClipNames.Die;

    /// <summary>What a walking hero plays in a loop.</summary>
    public AudioClip? Footsteps { get; init; }

    public Player? player { get; private set; }

    public PlayerSC? playerSC { get; private set; }

    public Player2? pvpPlayer { get; private set; }

    public PlayerSC2? pvpPlayerSC { get; private set; }

    /// <summary>
    /// Set by PlaceMonster once the prefab is loaded. Null is what lets ManagerEnemy place the next
    /// monster.
    /// </summary>
    public IEnemies? enemy { get; private set; }

    public BattleRole? playerBattleRole { get; internal set; }

    public BattleRole? playerSCBattleRole { get; internal set; }

    /// <summary>The monster's role, or the arena opponent's. A dead monster's stays until the next one is placed.</summary>
    public BattleRole? enemyBattleRole { get; internal set; }

    public BattleRole? playerPVPSCBattleRole { get; internal set; }

    /// <summary>Which of the player's companions was placed last.</summary>
    public int ChuZhanIndx { get; private set; }

    public Player? GetPlayer() => player;

    public IEnemies? GetEnemy() => enemy;

    public Player2? GetPvpPlayer() => pvpPlayer;

    /// <summary>Takes the monster, or the arena opponent and its companion, off the stage.</summary>
    public void RemoveEnemy()
    {
        RemoveFx(enemyBattleRole);
        enemy?.ReturnToPool();
        pvpPlayer?.ReturnToPool();
        pvpPlayerSC?.ReturnToPool();
        (enemy, pvpPlayer, pvpPlayerSC, playerPVPSCBattleRole, is_fill_enemy) = (null, null, null, null, false);
    }

    private void InitPlayer(Vector2 position)
    {
        player?.ReturnToPool();
        player = PlaceHero(playerTemplates, UserData.Player.getProf(), UserData.Player, isOwn: true, position);
    }

    private void InitPlayerSC(Vector2 position)
    {
        playerSC?.ReturnToPool();
        // Cleared before placing, so that a player below the companion level keeps no role from
        // the previous fight.
        playerSCBattleRole = null;
        playerSC = PlaceCompanion(playerSCTemplates, UserData.Player, position);
        if (UserData.Player.getLevel() < FeatureLevel.Companion)
            return;
        // Recorded once the level is reached, even when no template has this index and playerSC is
        // null.
        ChuZhanIndx = UserData.Player.playerData.shuiChongEntity.ChuZhanIndx;
        UserData.Instance.SuiChongSkillUseTime = DateTime.MinValue;
    }

    // A hero who never dies or travels has no restart to bring the companion, so it catches up between two monsters.
    private void AdmitCompanion()
    {
        if (playerSC is not null)
            return;
        InitPlayerSC(StagePoints.Companion);
        // Still null below the companion level; the next monster's placement then tries again.
        playerSC?.SwitchState(Companion.PlayerSCState.WALK);
    }

    private void InitPVPPlayer(Vector2 position)
    {
        var opponent = UserData.Instance.PVPGamePlayer;
        (position_enemies, isWaitingToFillEnemy) = (position, false);
        pvpPlayer = PlaceHero(enemyPlayerTemplates, opponent.playerData.PlayerEntity.prof, opponent, isOwn: false, position);
    }

    private void InitPVPPlayerSC(Vector2 position)
    {
        pvpPlayerSC?.ReturnToPool();
        pvpPlayerSC = PlaceCompanion(enemyPlayerSCTemplates, UserData.Instance.PVPGamePlayer, position);
    }

    /// <summary>
    /// Professions count from 1 and templates from 0: profession 2 takes templates[1], while 0 or a
    /// number past the end falls back to templates[0], so the array must not be empty.
    /// </summary>
    private T PlaceHero<T>(FighterTemplate<T>[] templates, int profession, GamePlayer owner, bool isOwn, Vector2 position)
        where T : Hero =>
        Place(templates.ElementAtOrDefault(profession - 1) ?? templates[0], position, hero => hero.InitData(owner, isOwn));

    /// <summary>
    /// A companion has no fallback as a hero does: too low a level or an index outside the array
    /// gives null.
    /// </summary>
    private T? PlaceCompanion<T>(FighterTemplate<T>[] templates, GamePlayer owner, Vector2 position) where T : Companion =>
        owner.getLevel() >= FeatureLevel.Companion
        && templates.ElementAtOrDefault(owner.playerData.shuiChongEntity.ChuZhanIndx) is { } template
            ? Place(template, position, companion => companion.InitData(owner))
            : null;

    /// <summary>
    /// The root starts inactive and Enable comes last, so the fighter has its owner's data and its
    /// first state before it is enabled.
    /// </summary>
    private T Place<T>(FighterTemplate<T> template, Vector2 position, Action<T> initData) where T : PartyMember
    {
        var root = new SceneObject(typeof(T).Name, Owner, active: false) { Position = position };
        var fighter = root.Add(template(root));
        fighter.Init();
        initData(fighter);
        fighter.InitState();
        fighter.Enable();
        return fighter;
    }
}
