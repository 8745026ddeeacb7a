namespace Everfray.Battle;

/// <summary>
/// The battle manager: the kind of fight, its clock, the fighters on the stage and the restart that rebuilds them.
/// It decides no kill and no death; the fighters do.
/// </summary>
public sealed partial class GameManage : Singleton<GameManage>, IBattleManager
{
    private const float RestartDelay = 0.1f;

    /// <summary>The slide takes no longer step, so that a slow frame cannot carry a monster through the hero's trigger.</summary>
    private const float LongestSlideSeconds = 0.25f;

    private Vector2 position_enemies;

    public GameManage() => Picks = new ChallengePicks(HeroMapSkills);

    public BattleType.battleType battleType { get; set; } = BATTLE_PVE_MONSTER;

    /// <summary>The fight clock: milliseconds since the fight began. The <see cref="BattleClock"/> advances it.</summary>
    public int BattleRound { get; set; }

    /// <summary>World units a second.</summary>
    public float speed_moving { get; set; } = 3;

    public bool is_ready { get; private set; }

    /// <summary>The monster touches the hero.</summary>
    public bool is_stop_moving { get; private set; }

    /// <summary>The fight has ended and its restart is a moment away: nothing more is placed or reported.</summary>
    private bool IsOver { get; set; }

    public void SetStateMove(bool is_moving) => is_stop_moving = !is_moving;

    /// <summary>Starts the fight of the current kind anew, from the player's present records.</summary>
    public void RefreshGame(bool is_use_animation)
    {
        if (Fight.Screen is null)
            return;
        StopAllRoutines();
        IsOver = true;
        if (is_use_animation)
            StartRoutine(After(RestartDelay, InitGame));
        else
            InitGame();
    }

    public void InitGame()
    {
        (IsOver, isWaitingToFillEnemy, isInitPvp) = (false, false, false);
        EnemyBattelLogs.Clear();
        MyBattelLogs.Clear();
        RemoveFx();
        (playerBattleRole, enemyBattleRole) = (null, null);
        InitPlayer(Fight.IsArena ? StagePoints.ArenaHero : StagePoints.Hero);
        InitPlayerSC(Fight.IsArena ? StagePoints.ArenaCompanion : StagePoints.Companion);
        RemoveEnemy();
        ManagerEnemy();

        (is_ready, is_stop_moving) = (true, false);
        player?.SwitchState(Player.PlayerState.WALK);
        ParallaxManager.Instance?.Reset();
        if (getBattleMap() is { } map)
            ShowBackground(map);
        SoundManagerExtension.PlayAudioMusic((int)AudioEnums.MusicId.Background, IsLoop: true, IsReset: true, IsAnalyze: false);
        if (Fight.IsArena)
        {
            playerBattleRole?.PVPSkillCD(0);
            enemyBattleRole?.PVPSkillCD(0);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;
        Provide<IBattleManager>(this);
        Provide<IFighters>(this);
        UserData.SkillUnlocked += TeachHero;
        InitGame();
    }

    protected override void OnDestroy()
    {
        UserData.SkillUnlocked -= TeachHero;
        base.OnDestroy();
    }

    protected override void OnFrame()
    {
        RunDownBuffs(enemyBattleRole);
        RunDownBuffs(playerBattleRole);
        if (!is_ready || is_stop_moving)
            return;
        if (is_fill_enemy)
            position_enemies.X -= Math.Min(FrameClock.Delta, LongestSlideSeconds) * speed_moving;
        ManagerEnemy();
    }

    protected override void OnLateFrame()
    {
        if (is_ready && is_fill_enemy)
            enemy?.SetPosition(position_enemies);
    }

    private static void RunDownBuffs(BattleRole? role)
    {
        if (role?.isAlive() == true)
            role.decreaseBuffRound(Fight.FrameMilliseconds);
    }

    private static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static void ShowBackground(mapEntity map) => BgManager.Instance?.LoadBg(map.icon);

    private void TeachHero(SkillCfgEntity skill) => playerBattleRole?.roleInfo.AddUnlockedSkill(skill);
}
