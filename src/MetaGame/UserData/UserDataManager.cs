using Lumeric.Engine.Composition;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.UserData;

namespace Lumeric.MetaGame.UserData;

/// <summary>Performs the one load of the player's saved data.</summary>
/// <param name="liveRecords">The instances that the container hands out, one of each record class.</param>
public sealed class UserDataManager(ILocalData[] liveRecords, SignalBus signalBus, IHandleUserDataServices store)
{
    public async Task LoadUserData()
    {
        var loadedRecords = await store.Load(Array.ConvertAll(liveRecords, record => record.GetType()));
        foreach (var (loaded, live) in loadedRecords.Zip(liveRecords))
        {
            // Controllers have held the live records since they were made, so those are filled and never replaced.
            loaded?.CopyTo(live);
            store.Replace(live.GetType(), live);
        }

        signalBus.Fire<UserDataLoadedSignal>();
    }
}
