namespace Everfray.Battle;

// A state machine files its states by type. These are the player's hero's, then the arena opponent's.

public sealed class PlayerIdle : IdleState;

public sealed class PlayerMove : MoveState;

public sealed class PlayerAttack(Player hero) : HeroAttackState(hero);

public sealed class PlayerDie() : DieState(restartsFight: true);

public sealed class PlayerIdle2 : IdleState;

public sealed class PlayerMove2 : MoveState;

public sealed class PlayerAttack2(Player2 hero) : HeroAttackState(hero);

public sealed class PlayerDie2() : DieState(restartsFight: false);
