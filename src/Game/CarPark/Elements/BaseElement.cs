namespace Lumeric.Game.CarPark.Elements;

/// <summary>
/// A piece of a car-park map that acts when a moving car touches the collider on its node, and never crashes it.
/// </summary>
public abstract class BaseElement : Component
{
    public abstract void OnElementHit(CarPark carPark);
}
