/*
 * Holds the level at which the car park is offered: 6 at first, then whatever a successful remote
 * fetch brings while the object is subscribed.
 */
using Lumeric.Engine.Composition;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.Game.CarPark.Offer;

/// <summary>The game's own remotely configured values.</summary>
public sealed class GameRemoteConfig(IRemoteConfig remoteConfig, SignalBus signalBus) : IInitializable, IDisposable
{
    public const string RemoteConfigKey = "enable_parking_mode";

    /// <summary>The main level from which the car-park mode is offered.</summary>
    public int EnableParkingMode { get; private set; } = 6;

    public void Initialize() => signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(OnRemoteConfigFetched);

    public void Dispose() => signalBus.Unsubscribe<RemoteConfigFetchedSucceededSignal>(OnRemoteConfigFetched);

    private void OnRemoteConfigFetched()
    {
        // The value in force is passed as the default, so a later fetch falls back on it and not
        // on 6.
        EnableParkingMode = remoteConfig.GetRemoteConfigIntValue(RemoteConfigKey, EnableParkingMode);
        Log.Info($"EnableParkingMode: {EnableParkingMode}");
    }
}
