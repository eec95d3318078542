using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;

namespace Lumeric.MetaGame.Cheats;

/// <summary>Places the cheat panel in the scene that installs this, if the launch has switched cheats on.</summary>
public sealed class KorvaneCheatInstaller(LaunchOptions launch) : IInstaller
{
    public const string Feature = "cheats";

    public void InstallBindings(ContainerBuilder builder)
    {
        if (launch.IsEnabled(Feature)) builder.RegisterComponent<KorvaneCheatView>().Eager();
    }
}
