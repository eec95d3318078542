using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.UserData;

namespace Lumeric.Game.CarPark.Progress;

/// <summary>The saved progress through the car-park levels.</summary>
public sealed class PlovexCarParkLevelData : LevelProgressData, IPlovexLocalData
{
    Type IPlovexLocalData.ControllerType => typeof(PlovexCarParkLevelDataController);

    public void Init()
    {
    }
}
