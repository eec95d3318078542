using System.Reflection;
using Lumeric.Engine.Rendering;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.Pooling;
using Lumeric.Game.Composition;
using static Lumeric.Game.Tests.Composition.CompiledCode;

namespace Lumeric.Game.Tests.Composition;

/// <summary>
/// A class's needs are read from its constructor. Outside the engine, the running game is looked up only where the game is
/// composed, in the folders named Composition, and in the few places named here, each of the kind that allows it. A place
/// that no longer looks anything up is taken off the list.
/// </summary>
public sealed class LookupTests
{
    private const string Rule = "docs/architecture.md, \"Where services are looked up\"";

    /// <summary>The projects above the engine, by a type in each.</summary>
    private static readonly Type[] Projects =
    [
        typeof(Lumeric.Foundation.BastrelInstaller),
        typeof(Lumeric.Services.Ads.Settings.ThirdPartiesConfig),
        typeof(Lumeric.MetaGame.Cameras.MainCameraUtils),
        typeof(Lumeric.Engagement.Highlight.HighlightController),
        typeof(LumericApp),
        typeof(Lumeric.Desktop.Rendering.OffscreenRenderer),
    ];

    /// <summary>The places outside the Composition folders that may look up the running game, by full name, and why.</summary>
    private static readonly Dictionary<string, string> Allowed = new()
    {
        ["Lumeric.Foundation.Discovery.ContainerUtils"] = "static entry point: the current scene's container",
        ["Lumeric.Foundation.ScreenFlow.PresenterCache"] = "static entry point: presenters are made in the current scene",
        ["Lumeric.Foundation.Discovery.ReflectionUtils"] = "static entry point: the app's assemblies",
        ["Lumeric.Foundation.Regions.RegionHelper"] = "static entry point: the device's language",
        ["Lumeric.Foundation.ScreenFlow.SceneDirector"] = "static entry point: the current game's scene name",
        ["Lumeric.Foundation.ScreenFlow.Fitting.CameraStacker"] = "static entry point: the overlay list",
        ["Lumeric.Foundation.Pooling.ObjectPoolExtensions"] = "static entry point: spawning through the pools",
        ["Lumeric.Foundation.Assets.ComponentReference`1"] = "template creation",
        ["Lumeric.Foundation.Serialization.GameTypeBinder"] = "none: one binder serves the process-wide serializer settings",
        ["Lumeric.MetaGame.Cameras.MainCameraUtils"] = "static entry point: the main camera",
        ["Lumeric.MetaGame.Cheats.CreativeSelectLevelView"] = "static entry point: the level jump is made in the current scene",
        ["Lumeric.Engagement.Highlight.HighlightSearch"] = "static entry point: presenters are found in the current scene",
        ["Lumeric.Game.Screens.Connection.ConnectErrorPopupPresenter"] = "static entry point: ShowIfNoInternet is static",
        ["Lumeric.Game.Cars.CarDesigns"] = "template creation",
    };

    [Fact]
    public void The_running_game_is_looked_up_only_where_it_is_composed_and_in_the_places_named_for_it()
    {
        var lookups = Projects.SelectMany(project => project.Assembly.GetTypes())
            .Where(type => !IsComposition(type))
            .SelectMany(type => DeclaredBy(type).SelectMany(MembersIn).Where(IsLookup)
                .Select(member => (Place: Outermost(type).FullName!, Lookup: $"{member.DeclaringType!.Name}.{Name(member)}")))
            .Distinct()
            .ToList();

        var faults = lookups
            .Where(found => !Allowed.ContainsKey(found.Place))
            .Select(found => $"{found.Place} looks up {found.Lookup}: hand it what it needs instead (see {Rule}).")
            .Concat(Allowed.Keys
                .Where(place => lookups.All(found => found.Place != place))
                .Select(place => $"{place} no longer looks up the running game: take it off the list."))
            .ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static bool IsComposition(Type type) => Outermost(type).Namespace?.Split('.') is [_, _, "Composition", ..];

    /// <summary>
    /// The ways to the running game: every static Current of the engine (the runtime, the container and the systems), the
    /// main camera, the current scene's container and the pools.
    /// </summary>
    private static bool IsLookup(MemberInfo member) => member switch
    {
        MethodInfo { IsStatic: true, Name: "get_Current" or "get_CurrentOrNull" } getter =>
            getter.DeclaringType!.Assembly == typeof(Runtime).Assembly,
        MethodInfo { Name: "get_Main" } getter => getter.DeclaringType == typeof(Camera),
        MethodInfo { Name: nameof(ContainerUtils.GetCurrentContainer) } method => method.DeclaringType == typeof(ContainerUtils),
        MethodInfo { Name: "get_Instance" } getter => getter.DeclaringType == typeof(ObjectPoolManager),
        _ => false,
    };

    private static string Name(MemberInfo member) => member.Name.StartsWith("get_") ? member.Name[4..] : member.Name;
}
