namespace Lumeric.Game.StateMachines;

/// <summary>A state machine that holds one instance of each state class.</summary>
public abstract class StateManager
{
    private readonly Dictionary<Type, IState> states = [];

    protected StateManager(IEnumerable<IState> states)
    {
        foreach (var state in states)
        {
            this.states.Add(state.GetType(), state);
            state.StateManager = this;
        }
    }

    public IState? CurrentState { get; private set; }

    public T? GetState<T>() where T : class, IState => states.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Setting the current state again leaves and re-enters it.</summary>
    public void SetState<T>() where T : IState
    {
        CurrentState?.Exit();
        CurrentState = states[typeof(T)];
        CurrentState.Enter();
    }

    public virtual void Tick() => CurrentState?.Tick();
}
