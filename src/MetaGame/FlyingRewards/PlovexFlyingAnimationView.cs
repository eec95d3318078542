using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.FlyingRewards;

/// <summary>Something on screen that the icons of a reward can fly to.</summary>
public abstract class PlovexFlyingAnimationView : UiComponent
{
    /// <summary>Where the icons land: the view itself, unless it names a part.</summary>
    public Node TargetFlyingAnimation
    {
        get => field ?? Node;
        protected set;
    }

    public abstract string CurrencyKey { get; }
}
