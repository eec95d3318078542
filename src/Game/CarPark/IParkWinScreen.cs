namespace Lumeric.Game.CarPark;

/// <summary>The screen that follows a won car-park level. The screens sit above the mode and supply it.</summary>
public interface IParkWinScreen
{
    /// <summary>Completes when the intro is over.</summary>
    Task Open();
}
