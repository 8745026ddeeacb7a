namespace Everfray.Battle;

/// <summary>A monster. The battle manager slides it in; once it touches the hero it attacks on a timer.</summary>
public abstract partial class Enemy(MonsterBody body) : Fighter(body), IEnemies
{
    public const string TemplateFolder = "Monster/";

    private const float AttackSeconds = 1.2f;
    private const float ArenaAttackSeconds = 0.605f;

    private readonly MonsterBody body = body;
    private Player? player;
    private float time_attack;
    private float spd;
    private bool is_attacking;
    private bool isDied;

    public BattleRole? enemyData { get; private set; }

    private static bool IsNormalFight => Game.battleType == BATTLE_PVE_MONSTER;

    public void Init(BattleRole data)
    {
        enemyData = data;
        InitHpBar();
        IdleState();
        InitParameter(data);
    }

    public virtual bool IsBoss() => false;

    public bool IsEmptyHP() => enemyData?.isAlive() == false;

    public void SetPosition(Vector2 position) => Owner.Position = position;

    public Vector2 GetPosition() => Owner.Position;

    public SceneObject GetTransform() => Owner;

    public void DoBuff()
    {
        Game.DoBuff(enemyData, this);
        CheckEnemy();
    }

    /// <summary>Dies when its HP has run out.</summary>
    public void CheckEnemy()
    {
        if (!IsRetired)
            Game.CheckEnemy();
    }

    /// <summary>Reports the kill and goes up in smoke, once, however many ways lead here.</summary>
    public void DoDie()
    {
        if (isDied)
            return;
        isDied = true;
        Game.InitFx(PoolEnums.PoolFxId.fx_smoke, GetPositionRender());
        SoundManagerExtension.PlayAudioSound(AudioEnums.SoundId.Fx_Dead);
        Game.DropGold();
    }

    public void AttackState()
    {
        if (player?.IsEmptyHp() == true)
        {
            OnCompletedAttack();
            return;
        }

        if (enemyData is { } role && role.isAlive() && !BuffUtil.checkBuffSkip(role))
            doSkillAction(role);
        CheckEnemy();
        if (IsRetired)
            return;
        PlayAnimation(ClipNames.Attack);
        SoundManagerExtension.PlayAudioSound(AudioEnums.SoundId.Fx_Monster_Attack);
    }

    /// <summary>The best ready skill or else a normal attack, then every passive.</summary>
    public void doSkillAction(BattleRole role)
    {
        Aim(role, Game.playerBattleRole);
        if (CastReadySkill(role) == SkillIds.None)
            BattleUtil.calcNormalAttack(role, Targets[0]);
        RunPassives(role, afterSkill: null, stopAtKill: false);

        // Only a normal fight waits for the attack clip to end.
        is_attacking = IsNormalFight;
    }

    protected override void OnFrame()
    {
        if (enemyData is { } role && role.hp != lastHp)
            FillHpBar(role);

        // In a special fight the timer also runs while the monster slides in and while it attacks.
        bool canAttack = player is not null && !is_attacking;
        if (canAttack || !IsNormalFight)
            time_attack += FrameClock.Delta;
        if (!canAttack || time_attack < spd)
            return;

        (time_attack, is_attacking) = (0, true);
        try
        {
            AttackState();
        }
        catch (Exception error)
        {
            LogHelper.LogError(error);
        }
    }

    private void InitParameter(BattleRole role)
    {
        spd = (Fight.IsArena ? ArenaAttackSeconds : AttackSeconds) * Cooldowns.SpeedFactor(role);
        body.Animation.OnEndAnimation += OnEndAnimation;
        body.Trigger.Entered += other =>
        {
            if (other.Owner.Tag == StageTags.Player)
                player = other.Owner.GetInParents<Player>();
        };
    }
}
