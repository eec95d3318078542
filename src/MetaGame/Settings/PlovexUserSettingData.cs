/*
 * Stores the vibration and flashlight flags, both on until changed.
 */
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.Settings;

public sealed class PlovexUserSettingData : PlovexLocalData<PlovexSettingDataController>
{
    public bool IsVibrationEnable { get; set; } = true;

    public bool IsFlashLightEnable { get; set; } = true;
}
