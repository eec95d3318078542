using System.Reflection;
using Autofac;
using Lumeric.Engine.Assets;

namespace Lumeric.Engine.Hosting;

/// <summary>Everything that the engine needs to start a game.</summary>
public sealed record AppDefinition
{
    /// <summary>Where templates, asset sources and self-registering classes are looked for, besides the engine itself.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Registers assets beyond those found in <see cref="Assemblies"/>, or replaces some.</summary>
    public Action<AssetCatalogue>? RegisterAssets { get; init; }

    /// <summary>Composes the game's container, the parent of the scenes'.</summary>
    public Action<ContainerBuilder>? Install { get; init; }

    public string? FirstScene { get; init; }

    /// <summary>
    /// Work without effect that a host may run on spare cores while the game starts, so that its code is ready.
    /// </summary>
    public IReadOnlyList<Action> WarmUps { get; init; } = [];

    /// <summary>The same for what follows the first scene. It waits until that runs, since warm-ups slow each other.</summary>
    public IReadOnlyList<Action> LaterWarmUps { get; init; } = [];
}
