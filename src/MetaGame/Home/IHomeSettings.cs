namespace Lumeric.MetaGame.Home;

/// <summary>The home screen's part of the feature settings, read when its view is ready.</summary>
public interface IHomeSettings
{
    /// <summary>Whether the simple home opens itself rather than wait for a screen to open it.</summary>
    bool EnableInitHomeScreenManually { get; }
}
