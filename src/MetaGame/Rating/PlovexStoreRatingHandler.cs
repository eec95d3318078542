using Lumeric.Engine.Hosting;

namespace Lumeric.MetaGame.Rating;

/// <summary>Sends the player to the store's rating page and remembers on the device that it did.</summary>
public sealed class PlovexStoreRatingHandler(IStoreRatingService storeRatingService)
{
    private const string StoreRatingLocalDataKey = "LD_StoreRating";

    public bool IsRated => Runtime.Current.Preferences.HasKey(StoreRatingLocalDataKey);

    public void LaunchStoreRating()
    {
        storeRatingService.LaunchStoreRating().Forget();
        Runtime.Current.Preferences.SetString(StoreRatingLocalDataKey, "TRUE");
    }
}
