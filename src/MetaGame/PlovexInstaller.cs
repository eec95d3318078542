/*
 * Sets the running application's frame rate, then has four installers fill the same container
 * builder, so that one InstallBindings call brings in the signals, services, local data and
 * third-party bindings.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame;

/// <summary>Composes the meta-game for the process, on top of the foundation.</summary>
public sealed class PlovexInstaller : IInstaller
{
    private const int TargetFrameRate = 60;

    public void InstallBindings(ContainerBuilder builder)
    {
        Runtime.Current.TargetFrameRate = TargetFrameRate;

        builder.Install<PlovexDeclareSignalInstaller>();
        builder.Install<PlovexServicesInstaller>();
        builder.Install<PlovexLocalDataInstaller>();
        builder.Install<PlovexThirdPartyInstaller>();
    }
}
