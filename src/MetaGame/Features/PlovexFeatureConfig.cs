/*
 * Keeps an on/off flag for each of several features and requests their values from remote
 * configuration when Initialize runs. A flag changes only when its callback is called or other
 * code sets it, so a reader should look at the property when it needs the answer and not keep an
 * early copy.
 */
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.DailyReward;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.MetaGame.Features;

/// <summary>Features that remote configuration can turn off, each under its own name. All are on until it has answered.</summary>
public sealed class PlovexFeatureConfig(IRemoteConfig remoteConfig) : IInitializable, IDailyRewardSwitch
{
    public bool IsDailyRewardEnable { get; set; } = true;

    public bool IsLeaderboardEnable { get; set; } = true;

    public bool IsLuckySpinEnable { get; set; } = true;

    public bool IsChestRoomEnable { get; set; } = true;

    public bool IsSuggestionEnable { get; set; } = true;

    public bool IsBuildingEnable { get; set; } = true;

    public bool IsVFXEnable { get; set; } = true;

    public bool IsSFXEnable { get; set; } = true;

    public void Initialize()
    {
        // The property's name is also the remote key, so renaming a property changes which remote
        // value it gets.
        Request(nameof(IsDailyRewardEnable), isOn => IsDailyRewardEnable = isOn);
        Request(nameof(IsLeaderboardEnable), isOn => IsLeaderboardEnable = isOn);
        Request(nameof(IsLuckySpinEnable), isOn => IsLuckySpinEnable = isOn);
        Request(nameof(IsChestRoomEnable), isOn => IsChestRoomEnable = isOn);
        Request(nameof(IsSuggestionEnable), isOn => IsSuggestionEnable = isOn);
        Request(nameof(IsBuildingEnable), isOn => IsBuildingEnable = isOn);
        Request(nameof(IsVFXEnable), isOn => IsVFXEnable = isOn);
        Request(nameof(IsSFXEnable), isOn => IsSFXEnable = isOn);
    }

    /// <summary>
    /// The last argument matches the value that the flags start with.
    /// </summary>
    private void Request(string key, Action<bool> setter) => remoteConfig.GetRemoteConfigBoolValueAsync(key, setter, true);
}
