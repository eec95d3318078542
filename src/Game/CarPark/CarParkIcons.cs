using Lumeric.Engine.UI;

namespace Lumeric.Game.CarPark;

public static class CarParkIcons
{
    extension(Icons)
    {
        /// <summary>The sign of the car-park mode, in its own colours.</summary>
        public static Sprite Parking => Sprites.Get("ParkingIcon");
    }
}
