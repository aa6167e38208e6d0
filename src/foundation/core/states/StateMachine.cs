namespace ToteTown.Foundation.Core.States;

/// <summary>
/// Runs one state at a time for its owner. Each state is made on first use and keeps its fields between visits.
/// </summary>
/// <param name="handleLogicInterval">The frames skipped between two calls of <see cref="BaseState{T}.HandleLogic"/>.</param>
public sealed class StateMachine<T>(T owner, int handleLogicInterval)
{
    readonly Dictionary<Type, BaseState<T>> states = [];
    readonly FrameDelayer logicFrames = new(handleLogicInterval);

    /// <summary>The full class name of the state last entered by <see cref="ChangeState"/>.</summary>
    public string? CurrentStateName { get; private set; }

    public BaseState<T> CurrentState { get; private set; } = new();

    public BaseState<T> PrevState { get; private set; } = new();

    public T Owner => owner;

    public void ChangeState<S>() where S : BaseState<T>, new()
    {
        CurrentStateName = typeof(S).FullName;
        CurrentState.Exit();
        var next = GetState<S>();
        (PrevState, CurrentState) = (CurrentState, next);
        next.Enter();
    }

    public S GetState<S>() where S : BaseState<T>, new()
    {
        if (states.TryGetValue(typeof(S), out var known)) return (S)known;
        var state = new S();
        states[typeof(S)] = state;
        state.Init(this);
        state.OnCreated();
        return state;
    }

    public void BackToPrevState()
    {
        CurrentState.Exit();
        PrevState.Enter();
        CurrentState = PrevState;
    }

    public void FrameUpdate()
    {
        CurrentState.FrameUpdate();
        if (logicFrames.Check()) CurrentState.HandleLogic();
    }
}
