namespace Everfray.Core;

/// <summary>States keyed by their exact type, all sharing one parameter.</summary>
public sealed class StateMachine<T>(T param)
{
    private readonly Dictionary<Type, IState<T>> states = [];
    private IState<T>? currentState;
    private IState<T>? previousState;

    public event Action? OnStateChanged;

    public IState<T>? GetCurrentState() => currentState;

    public IState<T>? GetPreviousState() => previousState;

    /// <summary>Adds the state, in place of an earlier one of its type.</summary>
    public void AddState(IState<T> state)
    {
        state.SetMachineAndParam(this, param);
        states[state.GetType()] = state;
    }

    /// <summary>Ends the current state and starts the one of that type. A change to the current state does nothing.</summary>
    public S ChangeState<S>() where S : IState<T>
    {
        var next = states[typeof(S)];
        if (currentState?.GetType() == typeof(S))
            return (S)currentState;
        UpdateCurrentState(next);
        OnStateChanged?.Invoke();
        return (S)next;
    }

    /// <summary>Switches to the given state without raising <see cref="OnStateChanged"/>.</summary>
    public void UpdateCurrentState(IState<T> state)
    {
        currentState?.End();
        previousState = currentState;
        currentState = state;
        state.Start();
    }

    public void Update() => (currentState ?? throw new InvalidOperationException("The machine has no state yet.")).UpdateState();

    public void LateUpdate() => currentState?.LateUpdate();
}
