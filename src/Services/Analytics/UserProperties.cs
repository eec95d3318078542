/*
 * Holds analytics facts as named properties whose values live in the inherited store, reached
 * through Get and Set. Nearly all of them are plain pass-throughs that callers fill in. Location
 * is the exception: assigning it compares, stores, updates LocationPrev and then tracks a
 * LocationChange through the injected analytics service, so a plain assignment has a visible side
 * effect.
 */
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Services.Analytics;

/// <summary>Facts about the player, the device and the install. A change travels with the next tracked event.</summary>
public sealed class UserProperties(IAnalyticServices analytics) : PropertyStore
{
    public string? UserId { get => Get<string>(); set => Set(value); }
    public string? UserIdGamecenter { get => Get<string>(); set => Set(value); }
    public string? UserIdGoogleplay { get => Get<string>(); set => Set(value); }
    public string? UserIdFacebook { get => Get<string>(); set => Set(value); }
    public string? UserCsLevel { get => Get<string>(); set => Set(value); }
    public int UserTotalSpend { get => Get<int>(); set => Set(value); }
    public bool ConsentAds { get => Get<bool>(); set => Set(value); }
    public bool ConsentAge { get => Get<bool>(); set => Set(value); }

    public string? GameBundleId { get => Get<string>(); set => Set(value); }
    public string? GameVersionName { get => Get<string>(); set => Set(value); }
    public string? GameVersionCode { get => Get<string>(); set => Set(value); }
    public string? GameEnvironment { get => Get<string>(); set => Set(value); }
    public bool GameIsTestflight { get => Get<bool>(); set => Set(value); }
    public string? GameInstallMode { get => Get<string>(); set => Set(value); }
    public string? GameName { get => Get<string>(); set => Set(value); }
    public string? GameId { get => Get<string>(); set => Set(value); }
    public bool GameValidApp { get => Get<bool>(); set => Set(value); }

    public string? PlatformName { get => Get<string>(); set => Set(value); }
    public string? PlatformVersion { get => Get<string>(); set => Set(value); }

    public string? DeviceLanguage { get => Get<string>(); set => Set(value); }
    public string? DeviceLocale { get => Get<string>(); set => Set(value); }
    public string? DeviceCountry { get => Get<string>(); set => Set(value); }
    public string? DeviceModel { get => Get<string>(); set => Set(value); }
    public bool DeviceIsTest { get => Get<bool>(); set => Set(value); }
    public string? DeviceMake { get => Get<string>(); set => Set(value); }
    public string? DeviceFamily { get => Get<string>(); set => Set(value); }
    public string? DeviceVendorId { get => Get<string>(); set => Set(value); }
    public string? DeviceAdvertisingId { get => Get<string>(); set => Set(value); }
    public string? DeviceAppHardwareId { get => Get<string>(); set => Set(value); }

    public string? InstallId { get => Get<string>(); set => Set(value); }
    public string? InstallDate { get => Get<string>(); set => Set(value); }
    public int InstallAge { get => Get<int>(); set => Set(value); }
    public double InstallTimestamp { get => Get<double>(); set => Set(value); }

    /// <summary>
    /// The Location setter writes this on each real move, so a value assigned from elsewhere lasts
    /// only until the next one.
    /// </summary>
    public string? LocationPrev { get => Get<string>(); set => Set(value); }

    /// <summary>Where in the game the player is. A move is tracked as an event too.</summary>
    public string? Location
    {
        get => Get<string>();
        set
        {
            // Read before Set, which overwrites the stored value; both LocationPrev and the event
            // need the old one.
            var previous = Location;
            // Assigning the current place again must change nothing. After a move from "Home" to
            // "Shop", a second "Shop" would otherwise turn LocationPrev from "Home" into "Shop"
            // and track a move that never took place.
            if (value == previous) return;

            // Both properties are stored before the event is tracked, because a change travels
            // with the next tracked event: this way the move's own event is the one that carries
            // them.
            Set(value);
            LocationPrev = previous;
            analytics.Track(new LocationChange { LocationNext = value, LocationPrev = previous });
        }
    }
}
