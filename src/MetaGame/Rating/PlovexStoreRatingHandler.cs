using Lumeric.Engine.Preferences;

namespace Lumeric.MetaGame.Rating;

/// <summary>Sends the player to the store's rating page and remembers on the device that it did.</summary>
public sealed class PlovexStoreRatingHandler(IStoreRatingService storeRatingService, PreferenceStore preferences)
{
    private const string StoreRatingLocalDataKey = "LD_StoreRating";

    public bool IsRated => preferences.HasKey(StoreRatingLocalDataKey);

    public void LaunchStoreRating()
    {
        storeRatingService.LaunchStoreRating().Forget();
        preferences.SetString(StoreRatingLocalDataKey, "TRUE");
    }
}
