using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.MetaGame.DailyReward;

public sealed class PlovexDailyRewardInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterType<PlovexDailyRewardItemViewHelper>().SingleInstance();
        builder.RegisterType<PlovexDailyRewardPackViewHelper>().SingleInstance();
    }
}
