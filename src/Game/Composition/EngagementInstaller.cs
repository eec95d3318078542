/*
 * Adds optional services according to the launch options. Quests and the tutorial are independent
 * switches, whereas the racing name is only declared here and is read by EngagementSceneInstaller.
 */
using Autofac;
using Lumeric.Engagement.Highlight;
using Lumeric.Engagement.Quests;
using Lumeric.Engagement.Tutorial;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Onboarding;

namespace Lumeric.Game.Composition;

/// <summary>Switches the tutorial and the quests on for the game, if the launch asks for them.</summary>
public sealed class EngagementInstaller : IInstaller
{
    public const string Tutorial = "tutorial";
    public const string Quests = "quests";
    public const string Racing = "racing";

    public void InstallBindings(ContainerBuilder builder)
    {
        var launch = Runtime.Current.Host.Options;
        if (launch.IsEnabled(Quests)) builder.Install<PlovexQuestInstaller>();
        // Everything below belongs to the tutorial, so bindings that don't depend on it must go
        // above this return.
        if (!launch.IsEnabled(Tutorial)) return;

        builder.Install<HighlightInstaller>();
        builder.Install<PlovexFTUEInstaller>();
        builder.RegisterService<HomeTour>();
    }
}
