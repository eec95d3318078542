/*
 * Gathers the assemblies, root bindings, first scene and warm-ups into the one definition from
 * which the game starts.
 */
using System.Reflection;
using Lumeric.Engine.Hosting;
using Lumeric.MetaGame.Cheats;
using Lumeric.Services.Ads.StandIn;

namespace Lumeric.Game.Composition;

/// <summary>The whole game, as the window, the workbench and the tests start it.</summary>
public static class LumericApp
{
    /// <summary>
    /// Must stay above Definition: static initialisers run in textual order, and the one for
    /// Definition reads this array, which would still be null if it were declared lower down.
    /// </summary>
    private static readonly string[] Projects = ["Foundation", "Services", "MetaGame", "Engagement", "Game"];

    /// <summary>What a launch may switch on.</summary>
    public static IReadOnlyList<string> OptionalFeatures { get; } =
    [
        LocalAdsInstaller.Feature,
        EngagementInstaller.Tutorial,
        EngagementInstaller.Quests,
        EngagementInstaller.Racing,
        KorvaneCheatInstaller.Feature,
    ];

    /// <summary>
    /// A project name becomes an assembly name here, as Game becomes Lumeric.Game; one that cannot
    /// be loaded makes the initialisation of the whole class fail.
    /// </summary>
    public static AppDefinition Definition { get; } = new()
    {
        Assemblies = [.. Projects.Select(project => Assembly.Load($"Lumeric.{project}"))],
        Install = new LumericProjectContext().InstallBindings,
        FirstScene = LoadingScene.Name,
        WarmUps = WarmUps.ForLoading,
        LaterWarmUps = WarmUps.ForHome,
    };
}
