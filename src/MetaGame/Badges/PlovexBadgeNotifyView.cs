using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.Badges;

/// <summary>The red dot on the corner of the button that holds it. It is hidden until the badge system shows it.</summary>
public sealed class PlovexBadgeNotifyView : UiComponent
{
    public readonly Image badge;

    /// <summary>Ties the view to a condition that was registered by id. A recycled list cell changes it with its item.</summary>
    public string badgeId;

    public PlovexBadgeNotifyView(string id = "")
    {
        badgeId = id;
        this.Stretch().Holding(Widgets.RedDot().Hidden().As(out badge));
    }
}
