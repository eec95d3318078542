using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Screens;

/// <summary>The settings of a prompt that comes up by itself, but only on certain screens.</summary>
public abstract class ScreenTriggerConfig
{
    /// <summary>Replaces the prompt's own choice of screens by <see cref="screenTriggerIds"/>.</summary>
    public bool isCustomScreenTrigger;

    /// <summary>Class names of presenters.</summary>
    public List<string> screenTriggerIds = [];

    /// <param name="byDefault">The prompt's own verdict on this screen.</param>
    public bool IsTriggeredBy(IScreenPresenter presenter, bool byDefault) =>
        isCustomScreenTrigger ? screenTriggerIds.Contains(presenter.GetType().Name) : byDefault;
}
