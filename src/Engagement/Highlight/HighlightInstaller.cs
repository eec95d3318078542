using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.Engagement.Highlight;

/// <param name="overlay">Builds the overlay, for a game that has one of its own.</param>
public sealed class HighlightInstaller(Func<HighlightController> overlay) : IInstaller
{
    public HighlightInstaller()
        : this(() => new HighlightController())
    {
    }

    public void InstallBindings(ContainerBuilder builder) => builder.RegisterComponent(overlay);
}
