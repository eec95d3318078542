/*
 * Sets what a state offers its StateManager: entry, ticking and exit.
 */
namespace Lumeric.Game.StateMachines;

public interface IState
{
    StateManager StateManager { get; set; }

    void Enter();

    void Tick();

    void Exit();
}
