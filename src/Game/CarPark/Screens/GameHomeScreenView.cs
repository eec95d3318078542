/*
 * Offers the shared home screen view, with nothing added, under a template named after this class.
 */
using Lumeric.Engine.Assets;
using Lumeric.Game.Screens.Home;

namespace Lumeric.Game.CarPark.Screens;

[Template(nameof(GameHomeScreenView))]
public sealed class GameHomeScreenView : HomeScreenView;
