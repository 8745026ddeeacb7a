namespace Everfray.Battle;

/// <summary>A state of a hero or a companion that shows as one clip.</summary>
public abstract class ClipState : IState<PartyMember>
{
    protected AnimationHelper Animation => param.GetAnimationHelper();

    protected abstract int ClipKey { get; }

    public override void Start()
    {
        Animation.SetSpeed(1);
        Animation.PlayAnimation(ClipKey, 0);
    }
}

/// <summary>Stands and waits.</summary>
public abstract class IdleState : ClipState
{
    protected override int ClipKey => param.GetAnimationIdleKey();
}

/// <summary>Walks on the spot, while the monster slides in and the background scrolls.</summary>
public abstract class MoveState : ClipState
{
    protected override int ClipKey => param.GetAnimationWalkKey();

    public override void Start()
    {
        (param as Hero)?.PlayMoveSound();
        base.Start();
    }

    public override void End() => (param as Hero)?.StopMoveSound();
}

/// <summary>Falls. On the player's side the end of the clip restarts the fight.</summary>
public abstract class DieState(bool restartsFight) : ClipState
{
    protected override int ClipKey => param.GetAnimationDieKey();

    public override void Start()
    {
        if (restartsFight)
            Animation.OnEndAnimation += Restart;
        base.Start();
    }

    public override void End() => Animation.OnEndAnimation -= Restart;

    private static void Restart() => GameManage.Instance?.RefreshGame(false);
}
