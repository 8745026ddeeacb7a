namespace Everfray.Battle;

/// <summary>Only a pose: a companion casts whatever state it is in.</summary>
public abstract class CompanionAttackState : ClipState
{
    protected override int ClipKey => param.GetAnimationAttackKey();
}

// The states of the player's companion, then of the arena opponent's.

public sealed class PlayerSCIdle : IdleState;

public sealed class PlayerSCMove : MoveState;

public sealed class PlayerSCAttack : CompanionAttackState;

public sealed class PlayerSCDie() : DieState(restartsFight: true);

public sealed class PlayerSCIdle2 : IdleState;

public sealed class PlayerSCMove2 : MoveState;

public sealed class PlayerSCAttack2 : CompanionAttackState;

public sealed class PlayerSCDie2() : DieState(restartsFight: false);
