using Lumeric.Engine.Assets;
using Lumeric.Game.Screens.Play;

namespace Lumeric.Game.Screens.CarPark;

/// <summary>The top bar over the board.</summary>
[Template(nameof(GamePlayScreenView))]
public sealed class GamePlayScreenView : LevelScreenView;
