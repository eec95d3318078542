namespace Lumeric.MetaGame.Ads;

/// <summary>The screen shown while the game loads. A banner set to load after loading isn't asked for again on it.</summary>
public interface ILoadingScreen;
