using Lumeric.Foundation.UserData;

namespace Lumeric.Game.CarPark.Offer;

/// <summary>The saved queue of car-park levels that the main mode has unlocked.</summary>
public sealed class ChallengeLocalData : ILocalData
{
    /// <summary>Oldest first. A level that was unlocked twice is there twice.</summary>
    public List<int> ChallengeIds { get; set; } = [];

    public void Init()
    {
    }
}
