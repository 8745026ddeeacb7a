/*
 * Steers the player's hero through contact, attack and walking on. Meet stores the touched target
 * and raises is_waiting_enemy; a later OnFrame of Hero then calls EnterAttack. While the attack
 * clip loops, AttackState strikes at the blow, and AfterSwing, at the loop's end, sets the hero
 * walking once the target is dead or gone. Fight.IsArena decides whether that target is player2 or
 * enemy.
 */
namespace Everfray.Battle;

/// <summary>The player's own hero: it walks from monster to monster, and its death ends or restarts the fight.</summary>
public sealed partial class Player(HeroBody body) : Hero(body, isOwnSide: true)
{
    private Enemy? enemy;
    private Player2? player2;

    public enum PlayerState
    {
        IDLE,
        ATTACK,
        WALK,
        DIE,
    }

    /// <summary>Looked up at each use, because a reconnect replaces the records in the middle of a fight.</summary>
    public override GamePlayer gamePlayer => UserData.Player;

    protected override BattleRole? Ally => null;

    protected override bool HasTarget => Fight.IsArena ? player2 is not null : enemy is not null;

    /// <summary>
    /// No target gives null, which is not false, so it counts as not living; a target still without
    /// a role counts as living.
    /// </summary>
    private bool HasLivingTarget => Fight.IsArena ? player2?.IsEmptyHp() == false : enemy?.IsEmptyHP() == false;

    public Enemy? GetTargetEnemy() => enemy;

    public override void RemoveEnemy() => enemy = null;

    /// <summary>Dying is final, because only the end of the die clip restarts a normal fight.</summary>
    public void SwitchState(PlayerState state)
    {
        if (CurrentState is PlayerDie)
            return;
        switch (state)
        {
            case PlayerState.IDLE:
                Enter<PlayerIdle>();
                // The companion is carried along for idle and walk, not for attack or death.
                Game.playerSC?.SwitchState(Companion.PlayerSCState.IDLE);
                break;
            case PlayerState.WALK:
                Enter<PlayerMove>();
                Game.playerSC?.SwitchState(Companion.PlayerSCState.WALK);
                break;
            case PlayerState.ATTACK:
                Enter<PlayerAttack>();
                break;
            case PlayerState.DIE:
                Enter<PlayerDie>();
                break;
        }
    }

    public override void doSkillAction(BattleRole role)
    {
        base.doSkillAction(role);
        if (!IsRetired && Targets[0] is { } target)
            ChallengePicks.InForce?.AfterHeroAttack(target);
    }

    internal override void AttackState()
    {
        if (Foe?.isAlive() != true)
            return;
        // Foe is the manager's enemy role and the target is the fighter that was touched, so one
        // can live while the other is dead or gone.
        if (!HasLivingTarget)
        {
            SwitchState(PlayerState.IDLE);
            return;
        }

        AttackUnlessHeld();
        if (!IsRetired)
            Game.CheckEnemy();
    }

    internal override void AfterSwing()
    {
        if (HasLivingTarget)
            return;
        // Undoes the stop made in Meet.
        Game.SetStateMove(true);
        SwitchState(PlayerState.WALK);
    }

    protected override IState<PartyMember>[] CreateStates() =>
        [new PlayerIdle(), new PlayerMove(), new PlayerAttack(this), new PlayerDie()];

    protected override void EnterIdle() => Enter<PlayerIdle>();

    protected override void EnterAttack() => SwitchState(PlayerState.ATTACK);

    protected override void Register(BattleRole role, bool isOwn)
    {
        if (isOwn)
        {
            // Must precede the assignment, because the freeze and shield effects hang on the old
            // role.
            Game.RemoveFx(Game.playerBattleRole);
            Game.playerBattleRole = role;
        }

        Game.BattleRound = 0;
        isSubmitDead = false;
    }

    protected override void Meet(SceneObject other)
    {
        if (Fight.IsArena)
            player2 = other.GetInParents<Player2>();
        else
            enemy = other.GetInParents<Enemy>();
        // If the lookup finds no fighter, the walk goes on undisturbed.
        if (!HasTarget)
            return;
        is_waiting_enemy = true;
        Game.SetStateMove(false);
        Game.playerSC?.SwitchState(Companion.PlayerSCState.IDLE);
    }
}
