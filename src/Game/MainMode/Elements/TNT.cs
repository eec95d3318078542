/*
 * Shows an explosion and puts the car's state machine into the losing state when the element is
 * used up.
 */
using Lumeric.Engine.Composition;
using Lumeric.Game.Effects;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.CarStates;

namespace Lumeric.Game.MainMode.Elements;

/// <summary>Blows up and loses the level.</summary>
public sealed class TNT : BaseElement
{
    public override string KeySoundHit => "explosion";

    [Inject] private CarStateManager StateManager { get; set; } = null!;

    /// <summary>
    /// OnElementHit is not overridden here, so the base class's own handling of a hit still
    /// applies.
    /// </summary>
    protected override void OnUsedUp()
    {
        LeaveBehind(Vfx.Explosion());
        StateManager.SetState<CarLoseState>();
    }
}
