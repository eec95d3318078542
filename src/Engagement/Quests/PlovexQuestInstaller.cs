using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.Engagement.Quests;

/// <summary>Switches the quests on for the game. A scene shows them by holding the quest toast.</summary>
public sealed class PlovexQuestInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.DeclareSignal<QuestStatusChangedSignal>();
        builder.DeclareSignal<ClaimAllQuestSignal>();
        builder.RegisterService<PlovexQuestManager>();
        builder.RegisterType<QuestRedirectHandlers>().SingleInstance();
    }
}
