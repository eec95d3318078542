/*
 * Registers one state manager, the ticker built around it and the states it can switch between,
 * all for the car.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Game.StateMachines;

namespace Lumeric.Game.MainMode.CarStates;

/// <summary>Binds the player's car's state machine, its states and its ticker.</summary>
public sealed class StateManagerInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<CarStateManager>().Eager();
        builder.Register(context => new StateExecutePerTick(context.Resolve<CarStateManager>()))
            .AsSelfAndInterfaces().SingleInstance().Eager();
        // The states are exposed only as ICarState, not under their own types, so a new state has
        // to join this list before SetState can be expected to find it.
        builder.RegisterTypes(
                typeof(CarWaitingState),
                typeof(CarDeadlyState),
                typeof(CarFallingState),
                typeof(CarRunningState),
                typeof(CarDrawingState),
                typeof(CarLoseState),
                typeof(CarWinningState))
            .As<ICarState>().SingleInstance();
    }
}
