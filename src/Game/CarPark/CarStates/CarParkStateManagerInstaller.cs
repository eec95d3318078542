/*
 * Registers one CarParkStateManager, which all cars can share because each car holds its own
 * state.
 */
using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.Game.CarPark.CarStates;

public sealed class CarParkStateManagerInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder) => builder.RegisterType<CarParkStateManager>().SingleInstance().Eager();
}
