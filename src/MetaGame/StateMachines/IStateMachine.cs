namespace Lumeric.MetaGame.StateMachines;

public interface IState
{
    void Enter();

    void Exit();
}

/// <summary>A state that is handed a model before it is entered.</summary>
public interface IState<in TModel> : IState
{
    TModel Model { set; }
}

/// <summary>Moves between states that are named by their classes. A class without a state is ignored.</summary>
public interface IStateMachine
{
    IState? CurrentState { get; }

    void TransitionTo(Type stateType);

    void TransitionTo<TState>() where TState : IState;

    void TransitionTo<TState, TModel>(TModel model) where TState : IState<TModel>;
}

public sealed record OnStateEnterSignal(IState State);

public sealed record OnStateExitSignal(IState State);
