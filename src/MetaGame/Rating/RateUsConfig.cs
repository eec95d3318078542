using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.Rating;

/// <summary>When the player is asked for a rating.</summary>
public sealed class RateUsConfig : ScreenTriggerConfig
{
    public bool isUsingCommonLogic = true;
    public int SessionToShow = 2;
    public int DelayInSecondsTillShow = 60;
}
