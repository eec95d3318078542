/*
 * Keeps its states in a dictionary by class and runs one at a time. Both kinds of TransitionTo
 * look up the target and pass it to Enter, which closes the old state before it opens the new one.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;

namespace Lumeric.MetaGame.StateMachines;

/// <summary>The base of a flow with one state of each class. Every exit and entry is signalled and logged.</summary>
public abstract class StateMachine(IEnumerable<IState> states, ILogService log, SignalBus signalBus) : IStateMachine, ITickable
{
    public IState? CurrentState { get; private set; }

    /// <summary>
    /// Keyed by the exact runtime class, so asking for a base class or interface finds nothing. Two
    /// states of one class make ToDictionary throw.
    /// </summary>
    protected IReadOnlyDictionary<Type, IState> TypeToState { get; } = states.ToDictionary(state => state.GetType());

    public void TransitionTo(Type stateType)
    {
        if (TypeToState.TryGetValue(stateType, out var next)) Enter(next);
    }

    public void TransitionTo<TState>() where TState : IState => TransitionTo(typeof(TState));

    public void TransitionTo<TState, TModel>(TModel model) where TState : IState<TModel>
    {
        if (!TypeToState.TryGetValue(typeof(TState), out var next)) return;
        ((IState<TModel>)next).Model = model;
        Enter(next);
    }

    /// <summary>
    /// Does nothing before the first transition or when the current state isn't tickable.
    /// </summary>
    public void Tick() => (CurrentState as ITickable)?.Tick();

    private void Enter(IState next)
    {
        if (CurrentState is { } previous)
        {
            previous.Exit();
            signalBus.Fire(new OnStateExitSignal(previous));
            log.Log($"Exit {previous.GetType().Name} State!!!");
        }

        // Set before the signal and Enter, so both see the new state. Enter runs last, so a state
        // that moves on from inside it has already been announced.
        CurrentState = next;
        signalBus.Fire(new OnStateEnterSignal(next));
        log.Log($"Enter {next.GetType().Name} State!!!");
        next.Enter();
    }
}
