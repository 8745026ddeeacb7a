namespace Everfray.Battle;

/// <summary>The player's hero or the arena opponent. It never moves: it attacks whatever enters its trigger.</summary>
public abstract partial class Hero(HeroBody body, bool isOwnSide) : PartyMember(body, isOwnSide), IHitTarget
{
    private readonly HeroBody body = body;
    private readonly string tag_enemy = isOwnSide ? StageTags.Enemy : StageTags.Player;
    private bool is_ready;

    /// <summary>The player whose hero this is.</summary>
    public virtual GamePlayer? gamePlayer { get; private set; }

    /// <summary>True from the set-up and from each contact until the hero starts to attack. The companions wait for it.</summary>
    public bool is_waiting_enemy { get; protected set; }

    protected abstract bool HasTarget { get; }

    public override void Init()
    {
        base.Init();
        (is_ready, is_waiting_enemy) = (true, true);
        RemoveEnemy();
    }

    /// <summary>Builds a fresh role and the look from the player's records.</summary>
    public void InitData(GamePlayer gamePlayer, bool isOwn)
    {
        this.gamePlayer = gamePlayer;
        var role = gamePlayer.playerData.getBattleRole();
        role.shiPinEntities = gamePlayer.playerData.ShiPinEntitys;
        Adopt(role);
        Register(role, isOwn);
        InitLook(gamePlayer.playerData, role);
    }

    public bool IsEmptyHp() => playerBattleRole?.isAlive() == false;

    /// <summary>Forgets the target.</summary>
    public abstract void RemoveEnemy();

    public abstract void DoHit(long damage);

    /// <summary>The hero's share of the once-per-second tick.</summary>
    public virtual void DoBuff() => Game.DoBuff(playerBattleRole, this);

    /// <summary>One attack: the best ready skill, the passives, the accessory's strike and the life steal.</summary>
    public virtual void doSkillAction(BattleRole role)
    {
        Aim(Ally, Foe);
        int skillId = CastReadySkill(role);
        if (!IsRetired)
            DoPassSkill(role, skillId);
        if (IsRetired)
            return;

        TriggeredSkills.RunAccessory(role, SkillIds.AccessoryStrike, Team, Targets);
        long stolen = role.WithThirst(role.getAttrValue(Const.attr.Suckblood));
        role.AddHp(stolen);
        DoRecoverHp(stolen);
    }

    internal void OpenAttack()
    {
        if (playerBattleRole is { } role)
            DoPassSkill(role, SkillIds.None);
    }

    /// <summary>The moment of the attack clip at which the blow lands.</summary>
    internal abstract void AttackState();

    /// <summary>The end of one loop of the attack clip.</summary>
    internal virtual void AfterSwing() { }

    /// <summary>Hands the new role to the battle manager.</summary>
    protected abstract void Register(BattleRole role, bool isOwn);

    /// <summary>An object of the other side has entered the trigger.</summary>
    protected abstract void Meet(SceneObject other);

    protected abstract void EnterAttack();

    protected void AttackUnlessHeld()
    {
        if (playerBattleRole is { } role && role.isAlive() && !BuffUtil.checkBuffSkip(role))
            doSkillAction(role);
    }

    protected override void OnCreate() => body.Trigger.Entered += other =>
    {
        if (other.Owner.Tag == tag_enemy)
            Meet(other.Owner);
    };

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!is_ready)
            return;
        KeepHpBarShown();
        if (is_waiting_enemy && HasTarget)
        {
            EnterAttack();
            is_waiting_enemy = false;
        }
    }
}
