using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.CarPark.Offer;

/// <summary>The main mode's win screen has closed. The callback runs if the car park is then offered and put off.</summary>
public sealed record ChallengeSignal(Action? OnCloseChallengePopup = null);

/// <summary>Queues the car-park levels that each main level unlocks, and offers the mode at the level where it opens.</summary>
public sealed class ChallengeService(
    MapController mapController,
    PlovexLevelDataController levels,
    GameRemoteConfig gameRemoteConfig,
    ChallengeBlueprint challengeBlueprint,
    ChallengeLocalData localData,
    IScreenManager screenManager,
    SignalBus signalBus) : IInitializable, IDisposable
{
    public void Initialize() => signalBus.Subscribe<ChallengeSignal>(OnLevelEnded);

    public void Dispose() => signalBus.Unsubscribe<ChallengeSignal>(OnLevelEnded);

    /// <summary>The row of the oldest queued level, if there is both.</summary>
    public ChallengeRecord? NextChallenge() =>
        localData.ChallengeIds is [var oldest, ..] && challengeBlueprint.TryGetValue(oldest, out var row) ? row : null;

    public void CompleteChallenge()
    {
        if (localData.ChallengeIds.Count > 0) localData.ChallengeIds.RemoveAt(0);
    }

    private void OnLevelEnded(ChallengeSignal signal)
    {
        if (mapController.CurrentMap is { IsChallenge: true }) return;

        // The win has already moved the current level on.
        var reached = levels.CurrentLevel;
        var unlocked = challengeBlueprint.Values.Where(row => row.UnlockAtLevel == reached);
        localData.ChallengeIds.AddRange(unlocked.Select(row => row.Level));
        if (reached == gameRemoteConfig.EnableParkingMode)
            screenManager.OpenScreen<ChallengePopupPresenter, ChallengePopupModel>(new(signal.OnCloseChallengePopup)).Forget();
    }
}
