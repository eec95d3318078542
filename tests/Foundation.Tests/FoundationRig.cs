using Autofac;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Configuration;
using Lumeric.Tests.Shared;

namespace Lumeric.Foundation.Tests;

/// <summary>The real foundation in the first of two empty scenes, "A" and "B".</summary>
public sealed class FoundationRig : IDisposable
{
    public FoundationRig(Action<AssetCatalogue>? registerAssets = null, Action<ContainerBuilder>? install = null)
    {
        // The shipped registry names classes of projects that are built on this one.
        Content.Write($"{WexloConfig.ResourcePath}.json", "{}");

        var app = new AppDefinition
        {
            Assemblies = [typeof(BastrelInstaller).Assembly, typeof(FoundationRig).Assembly],
            RegisterAssets = assets =>
            {
                assets.AddScene("A", _ => null);
                assets.AddScene("B", _ => null);
                registerAssets?.Invoke(assets);
            },
            Install = builder =>
            {
                builder.Install<BastrelInstaller>();
                install?.Invoke(builder);
            },
            FirstScene = "A",
        };
        Host = new HeadlessHost(app, Content.Options);
    }

    public ContentCopy Content { get; } = new();

    public HeadlessHost Host { get; }

    public IEnumerable<string> Warnings =>
        Host.Lines.Where(line => line.Severity == Severity.Warning).Select(line => line.Message);

    public T Get<T>() where T : notnull => Host.Resolve<T>();

    public void Dispose()
    {
        // First, since the host throws if the game has logged an error.
        Content.Dispose();
        Host.Dispose();
    }
}
