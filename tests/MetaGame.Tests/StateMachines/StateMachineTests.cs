/*
 * Runs a state machine through two transitions while the states and the bus subscribers write to
 * one shared list, whose order is then checked.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.MetaGame.StateMachines;

namespace Lumeric.MetaGame.Tests.StateMachines;

public sealed class StateMachineTests
{
    [Fact]
    public void A_transition_exits_then_signals_then_enters_with_its_model()
    {
        using var game = new MetaGameRig(loads: false);
        var story = new List<string>();
        game.Bus.Subscribe<OnStateExitSignal>(signal => story.Add($"left {signal.State.GetType().Name}"));
        game.Bus.Subscribe<OnStateEnterSignal>(signal => story.Add($"reached {signal.State.GetType().Name}"));
        var machine = new Machine([new Idle(story), new Racing(story)], game.Get<ILogService>(), game.Bus);

        // No state is active yet, so this tick leaves no trace.
        machine.Tick();
        machine.TransitionTo<Idle>();
        // Idle is not ITickable and is passed over.
        machine.Tick();
        // A type that is not among the states leaves Idle active, without an exit.
        machine.TransitionTo(typeof(string));
        machine.TransitionTo<Racing, int>(7);
        machine.Tick();

        // A state's own Exit comes before its exit signal, but its enter signal comes before
        // Enter. Lap 7 shows that the model was set by then.
        Assert.Equal(["reached Idle", "enter", "exit", "left Idle", "reached Racing", "enter lap 7", "tick"], story);
    }

    private sealed class Machine(IState[] states, ILogService log, SignalBus bus) : StateMachine(states, log, bus);

    private sealed class Idle(List<string> story) : IState
    {
        public void Enter() => story.Add("enter");

        public void Exit() => story.Add("exit");
    }

    private sealed class Racing(List<string> story) : IState<int>, ITickable
    {
        public int Model { private get; set; }

        public void Enter() => story.Add($"enter lap {Model}");

        public void Exit() => story.Add("exit");

        public void Tick() => story.Add("tick");
    }
}
