/*
 * Registers the tutorial's conditions, system, controller and listeners with the container.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Discovery;

namespace Lumeric.Engagement.Tutorial;

/// <summary>Switches the tutorial on. It needs <see cref="Highlight.HighlightInstaller"/> too.</summary>
public sealed class PlovexFTUEInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        // Found by reflection, so a new condition class needs no line here, but its Id must be
        // unique: PlovexFTUESystem builds a dictionary from them, and a duplicate key throws.
        builder.RegisterTypes([.. ReflectionUtils.GetAllDerivedTypes<IFtueCondition>()]).As<IFtueCondition>().SingleInstance();
        builder.RegisterService<PlovexFTUESystem>();
        builder.RegisterService<PlovexFTUEController>();
        builder.BindInterfacesAndSelfToAllTypeDriveFrom<FTUEBaseListen>();
    }
}
