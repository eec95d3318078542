/*
 * Declares five signal types on the container builder, among them LevelEndSignal, which
 * EventQuestService subscribes to, and DrawControllerSignal, which the suggestion popup fires to
 * hide and show the drawing panel.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Drawing;
using Lumeric.Game.MainMode.Maps;

namespace Lumeric.Game;

/// <summary>Declares the signals of both modes.</summary>
public sealed class SignalDeclarationCarParkInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.DeclareSignal<StartPlaySignal>();
        builder.DeclareSignal<MapSpawnedSignal>();
        builder.DeclareSignal<FinishDrawLineSignal>();
        builder.DeclareSignal<LevelEndSignal>();
        builder.DeclareSignal<DrawControllerSignal>();
    }
}
