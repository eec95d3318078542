/*
 * Composes the services of a game scene: the car's states, drawing, the map, scenery, effects and
 * the car itself. The map and drawing controllers are handed in, so scenes can differ in those two
 * while sharing the rest.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;
using Lumeric.Game.Cars;
using Lumeric.Game.Drawing;
using Lumeric.Game.Effects;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.MainMode.Drawing;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.MainMode;

/// <summary>The gameplay that both game scenes hold, each with its own kind of map loader and drawing controller.</summary>
public sealed class GameplayInstaller(MapController mapController, DrawLineController drawLineController) : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.Install<StateManagerInstaller>();
        builder.RegisterComponent(() => drawLineController).As<IDrawController>().Eager();
        // This choice decides how strokes become flights: the base handler is registered, not its
        // HandleDrawCar2Services variant.
        builder.RegisterType<HandleDrawCarServices>().SingleInstance();
        builder.RegisterComponent(() => new LineManager()).Eager();
        builder.RegisterComponent(() => mapController).Eager();
        builder.RegisterComponent(context => new BackgroundController(context.Resolve<Stage>())).Eager();
        builder.RegisterType<VfxController>().SingleInstance().Eager();
        // One instance answers to both types, so whoever asks for the drawn car's name gets that
        // of the car being driven.
        builder.RegisterType<CarController>().AsSelf().As<IDrawnCar>().SingleInstance().Eager();
        builder.RegisterType<CarInventoryController>().SingleInstance();
    }
}
