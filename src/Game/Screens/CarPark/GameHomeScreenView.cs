/*
 * Gives the shared home screen's layout a template name of its own and adds nothing.
 */
using Lumeric.Engine.Assets;
using Lumeric.Game.Screens.Home;

namespace Lumeric.Game.Screens.CarPark;

[Template(nameof(GameHomeScreenView))]
public sealed class GameHomeScreenView : HomeScreenView;
