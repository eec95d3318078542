namespace Lumeric.Foundation.ScreenFlow;

public static class ScreenHelper
{
    /// <summary>The identity that a screen with this view class has in the current scene.</summary>
    public static string GetScreenId<T>() => $"{SceneDirector.CurrentSceneName}/{typeof(T).Name}";
}
