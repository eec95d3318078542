/*
 * Gives the shared win screen's layout a template name of its own.
 */
using Lumeric.Engine.Assets;
using Lumeric.Game.Screens.Win;

namespace Lumeric.Game.Screens.CarPark;

[Template(nameof(GameWinScreenView))]
public sealed class GameWinScreenView : WinScreenView;
