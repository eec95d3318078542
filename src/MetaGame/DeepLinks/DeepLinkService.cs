using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;

namespace Lumeric.MetaGame.DeepLinks;

/// <summary>A link has opened the game. The text is as it came, unparsed.</summary>
public sealed record OnDeepLinkActiveSignal(string Url);

/// <summary>Announces the link that launched the game, and any that a host hands over while it runs.</summary>
public sealed class DeepLinkService(SignalBus signalBus, Runtime runtime) : IInitializable
{
    public void Initialize()
    {
        runtime.DeepLinkActivated += OnDeepLinkActivated;
        if (runtime.Host.Options.DeepLink is { Length: > 0 } launchLink) OnDeepLinkActivated(launchLink);
    }

    private void OnDeepLinkActivated(string url)
    {
        signalBus.Fire(new OnDeepLinkActiveSignal(url));
        Log.Info("korvanelog OnDeepLinkActivated: " + url);
    }
}
