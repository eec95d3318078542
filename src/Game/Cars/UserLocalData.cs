using Lumeric.Foundation.UserData;

namespace Lumeric.Game.Cars;

/// <summary>The saved record behind the notification dots on cars.</summary>
public sealed class UserLocalData : ILocalData
{
    /// <summary>Cars that were won and have not been driven since.</summary>
    public HashSet<string> UnUsedCars = [];

    public void Init() => UnUsedCars = [];
}
