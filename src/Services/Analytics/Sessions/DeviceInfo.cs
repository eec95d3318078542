using System.Globalization;
using System.Runtime.InteropServices;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Preferences;

namespace Lumeric.Services.Analytics.Sessions;

/// <summary>The identity of this install, which outlasts restarts, and what is known about the device.</summary>
public sealed class DeviceInfo(PreferenceStore preferences, IHost host)
{
    public const string InstallIdKey = "sdk.install_id";
    public const string InstallDateKey = "sdk.install_date";
    public const string FirstLaunchKey = "sdk.game_previously_lanched";

    /// <summary>Nothing tells a desktop game how it was installed.</summary>
    public const string InstallMode = "unknown";

    /// <summary>The English name of the player's language, such as "French".</summary>
    public string SystemLanguage => host.Culture.EnglishName.Split(" (")[0];

    public static string Model => RuntimeInformation.RuntimeIdentifier;

    // Whatever stays null here is left out of the user properties.
    public string? BundleId { get; set; }
    public string? GameVersion { get; set; }
    public string? GameBuildNumber { get; set; }
    public string? Language { get; set; }
    public string? Country { get; set; }
    public string? OSVersion { get; set; }
    public string? Family { get; set; }
    public string? Make { get; set; }
    public string? Platform { get; set; }
    public string? Gaid { get; set; }
    public string? AndroidId { get; set; }
    public bool IsTestflightBuild { get; set; }

    /// <summary>Made by the first read of the first run, together with the install date.</summary>
    public string InstallId
    {
        get
        {
            if (!preferences.HasKey(InstallIdKey))
            {
                preferences.SetString(InstallIdKey, Rng.NewGuid().ToString());
                preferences.SetString(InstallDateKey, Clock.UtcNow.ToString(CultureInfo.InvariantCulture));
            }
            return preferences.GetString(InstallIdKey);
        }
    }

    /// <summary>In universal time; null when the stored date is missing or unreadable.</summary>
    public DateTime? InstallDate =>
        DateTime.TryParse(preferences.GetString(InstallDateKey), CultureInfo.InvariantCulture, out var date) ? date : null;

    /// <summary>True for exactly one read in the life of an install.</summary>
    public bool IsFirstLaunch
    {
        get
        {
            if (preferences.HasKey(FirstLaunchKey)) return false;

            preferences.SetInt(FirstLaunchKey, 1);
            return true;
        }
    }

    /// <summary>The reports know the game as an Android one, wherever it runs.</summary>
    public void ScrapeDeviceData() => Platform = "Android";
}
