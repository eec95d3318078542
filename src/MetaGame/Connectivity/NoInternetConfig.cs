using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.Connectivity;

/// <summary>When the player is told that the device is offline. Times are in seconds.</summary>
public sealed class NoInternetConfig : ScreenTriggerConfig
{
    public int SessionToShow = 2;
    public int ContinuesFailToShow = 3;
    public float DelayToCheck = 30;
    public float CheckInterval = 1;
}
