using Autofac;
using Lumeric.Engine.UI.Typography;
using Lumeric.Game.Cars;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.MainMode.Scenery;

namespace Lumeric.Game.Composition;

/// <summary>Rehearses what the first screens need, and throws the results away. None of it may touch the running game.</summary>
internal static class WarmUps
{
    private const float GroundDepth = 6;

    public static IReadOnlyList<Action> All { get; } = [Container, Fonts, Car, Scenery];

    private static void Container()
    {
        var builder = new ContainerBuilder();
        builder.RegisterType<object>().AsImplementedInterfaces().AsSelf().SingleInstance();
        using var container = builder.Build();
        using var scope = container.BeginLifetimeScope(child => child.RegisterInstance(""));
        scope.Resolve<Func<IEnumerable<object>>>()();
    }

    private static void Fonts()
    {
        _ = Font.Black;
        _ = Font.Bold;
    }

    private static void Car()
    {
        MapDefinition.Load(1);
        CarModel.Whole(CarDesigns.Load(CarDesigns.Ids.First()));
    }

    private static void Scenery()
    {
        ElementModels.Coin();
        ElementModels.FinishArch();
        foreach (var world in Worlds.Names.Select(Worlds.Named))
        {
            GroundView.Dress([new(0, 0), new(30, 0), new(30, -10), new(0, -10)], GroundDepth, world, height: 0);
            Landscape.Build(world);
        }
    }
}
