namespace Everfray.Battle;

/// <summary>A hero or a companion, of the player or of the arena opponent: a fighter with a state machine.</summary>
public abstract class PartyMember(FighterBody body, bool isOwnSide) : Fighter(body)
{
    private const int OwnSide = 1;
    private const int OpponentSide = 2;

    private StateMachine<PartyMember>? player_state;
    private (int Idle, int Attack, int Walk, int Die) keys;

    /// <summary>The fighter's own numbers; null until it is given its data.</summary>
    public BattleRole? playerBattleRole { get; private set; }

    public IState<PartyMember>? CurrentState => player_state?.GetCurrentState();

    /// <summary>Whom this side's skills are cast at.</summary>
    protected BattleRole? Foe => isOwnSide ? Game.enemyBattleRole : Game.playerBattleRole;

    /// <summary>The hero of this side.</summary>
    protected BattleRole? Leader => isOwnSide ? Game.playerBattleRole : Game.enemyBattleRole;

    /// <summary>Whom the skill scripts find first in the caster's team.</summary>
    protected virtual BattleRole? Ally => Leader;

    public virtual void Init() => keys = (
        ClipPlayer.Hash(Game.key_idle), ClipPlayer.Hash(Game.key_attack),
        ClipPlayer.Hash(Game.key_walk), ClipPlayer.Hash(Game.key_die));

    public void InitState()
    {
        if (player_state is not null)
            return;
        player_state = new StateMachine<PartyMember>(this);
        foreach (var state in CreateStates())
            player_state.AddState(state);
    }

    public void Enable()
    {
        Owner.SetActive(true);
        EnterIdle();
    }

    public int GetAnimationIdleKey() => keys.Idle;

    public int GetAnimationAttackKey() => keys.Attack;

    public int GetAnimationWalkKey() => keys.Walk;

    public int GetAnimationDieKey() => keys.Die;

    /// <summary>Runs the passives that follow the skill. The player's side stops at a kill and finishes the enemy.</summary>
    public virtual void DoPassSkill(BattleRole role, int skillId)
    {
        Aim(Ally, Foe);
        if (RunPassives(role, skillId, stopAtKill: isOwnSide))
            Fight.Screen?.FlushBuff();
        else if (!IsRetired)
            Game.CheckEnemy();
    }

    protected abstract IState<PartyMember>[] CreateStates();

    protected abstract void EnterIdle();

    protected void Enter<TState>() where TState : IState<PartyMember> => player_state?.ChangeState<TState>();

    protected void Adopt(BattleRole role)
    {
        playerBattleRole = role;
        role.IsPlayer = isOwnSide;
        if (!isOwnSide || Fight.IsArena)
            role.pos = isOwnSide ? OwnSide : OpponentSide;
    }

    protected override void OnFrame()
    {
        if (CurrentState is not null)
            player_state?.Update();
    }

    protected override void OnLateFrame() => player_state?.LateUpdate();
}
