/*
 * Offers the shared win screen view, with nothing added, under a template named after this class.
 */
using Lumeric.Engine.Assets;
using Lumeric.Game.Screens.Win;

namespace Lumeric.Game.CarPark.Screens;

[Template(nameof(GameWinScreenView))]
public sealed class GameWinScreenView : WinScreenView;
