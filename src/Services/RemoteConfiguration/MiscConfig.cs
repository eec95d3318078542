/*
 * Listens for the fetched signal from Initialize until Dispose and turns one flag on when it
 * comes. Nothing in this class turns it off again, though the setter is public.
 */
using Lumeric.Engine.Composition;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>Remembers whether any provider has fetched in this run.</summary>
public sealed class MiscConfig(SignalBus signalBus) : IInitializable, IDisposable
{
    public bool IsFetchSucceeded { get; set; }

    public void Initialize() => signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(OnFetchRemoteConfig);

    public void Dispose() => signalBus.Unsubscribe<RemoteConfigFetchedSucceededSignal>(OnFetchRemoteConfig);

    public void OnFetchRemoteConfig() => IsFetchSucceeded = true;
}
