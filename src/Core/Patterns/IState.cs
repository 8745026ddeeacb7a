/*
 * Gives states empty hooks to override. StateMachine.AddState sets the machine and parameter
 * before OnInit runs, so neither can be used in a constructor; changing state calls End, then the
 * next state's Start.
 */
namespace Everfray.Core;

/// <summary>The base of a state of a <see cref="StateMachine{T}"/>.</summary>
public abstract class IState<T>
{
    public StateMachine<T> machine { get; private set; } = null!;

    public T param { get; private set; } = default!;

    public void SetMachineAndParam(StateMachine<T> machine, T param)
    {
        this.machine = machine;
        this.param = param;
        OnInit();
    }

    public virtual void OnInit() { }

    public virtual void Start() { }

    public virtual void UpdateState() { }

    public virtual void LateUpdate() { }

    public virtual void End() { }
}
