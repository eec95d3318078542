using Lumeric.Engine.Physics;

namespace Lumeric.Game.Transitions;

/// <summary>The two scenes of play that the screens change between, the gravity of each, and the music of both.</summary>
public static class PlayScenes
{
    public const string Main = "1.MainScene";
    public const string CarPark = "2.CarParkScene";
    public const string MusicKey = "BGM";

    public static readonly Vector3 MainGravity = new(0, -9.8f, 0);

    /// <summary>Toward the board.</summary>
    public static readonly Vector3 CarParkGravity = new(0, 0, 9.8f);

    /// <summary>Leaves the main scene for the car park. Gravity turns only then, or the car there would fall off its road.</summary>
    public static async Task EnterCarPark(ChangeSceneServices changeSceneServices, PhysicsWorld physics)
    {
        await changeSceneServices.OpenScene(CarPark);
        physics.Gravity = CarParkGravity;
    }
}
