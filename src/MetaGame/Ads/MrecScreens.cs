using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Ads;

/// <summary>The screens that have shown a medium rectangle in this run. The banner stays away from them.</summary>
public sealed class MrecScreens(ILogService log, IScreenManager screenManager)
{
    private readonly HashSet<Type> screenCanShowMREC = [];

    public bool IncludesCurrent => Includes(screenManager.CurrentActiveScreen.CurrentValue);

    /// <summary>Only the exact class counts: a screen isn't included because its base class is.</summary>
    public bool Includes(IScreenPresenter? presenter) => presenter is not null && screenCanShowMREC.Contains(presenter.GetType());

    public void Add(Type presenterType)
    {
        if (screenCanShowMREC.Add(presenterType)) return;
        log.LogWithColor($"Screen: {presenterType.Name} contained, can't add to collection!", new Color(1, 0, 0));
    }
}
