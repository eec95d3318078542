/*
 * Registers the two view helpers that the reward and day presenters take through their
 * constructors to draw themselves.
 */
using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.MetaGame.DailyReward;

public sealed class PlovexDailyRewardInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<PlovexDailyRewardItemViewHelper>();
        builder.RegisterService<PlovexDailyRewardPackViewHelper>();
    }
}
