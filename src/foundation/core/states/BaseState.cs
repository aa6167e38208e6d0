namespace ToteTown.Foundation.Core.States;

/// <summary>A state of a <see cref="StateMachine{T}"/>. The plain one does nothing.</summary>
public class BaseState<T>
{
    StateMachine<T>? stateMachine;

    public T Owner => Machine.Owner;

    protected StateMachine<T> Machine => stateMachine ?? throw new InvalidOperationException("The state is in no machine yet.");

    public void Init(StateMachine<T> machine) => stateMachine = machine;

    public virtual void OnCreated() { }

    public virtual void Enter() { }

    public virtual void HandleLogic() { }

    public virtual void FrameUpdate() { }

    /// <summary>The machine never calls this; an owner that wants it does, from its physics step.</summary>
    public virtual void PhysicsUpdate() { }

    public virtual void Exit() { }
}
