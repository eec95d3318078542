using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark;

namespace Lumeric.Game.Screens.CarPark;

/// <summary>Opens <see cref="GameWinScreenPresenter"/> for the car park, which doesn't know the screens.</summary>
public sealed class ParkWinScreen(IScreenManager screenManager) : IParkWinScreen
{
    public Task Open() => screenManager.OpenScreen<GameWinScreenPresenter>();
}
