/*
 * Puts the whole AdSettings tree under one resource path, which Load hands to SettingsFile;
 * AdSettings itself starts out with its defaults.
 */
using Lumeric.Foundation.Configuration;

namespace Lumeric.Services.Ads.Settings;

/// <summary>The settings file of the ad services.</summary>
public sealed class ThirdPartiesConfig
{
    public const string ResourcePath = "GameConfigs/ThirdPartiesConfig";

    public AdSettings AdSettings { get; init; } = new();

    public static ThirdPartiesConfig Load() => SettingsFile.Load<ThirdPartiesConfig>(ResourcePath);
}
