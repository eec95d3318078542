/*
 * Makes a tab from two complete looks, chosen and not chosen, and shows one at a time. The popup
 * presenter adds the click handler and calls SetActive for each tab on every refresh; a click by
 * itself changes no look.
 */
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Quests.Popup;

/// <summary>A tab of the quest popup, titled with the tag of the quests that it shows.</summary>
public sealed class PlovexQuestPopupTabButton : UiComponent
{
    private readonly Button button;
    private readonly RectNode activeObjects;
    private readonly RectNode inactiveObjects;

    public PlovexQuestPopupTabButton(string tab)
    {
        Tab = tab;
        button = Node.Attach(new Button());
        this.Named(tab).Sized(416, 104).Holding(
            TabLook(tab, isChosen: true).As(out activeObjects),
            TabLook(tab, isChosen: false).As(out inactiveObjects));
    }

    /// <summary>
    /// Compared with the presenter's current tag and looked up in the quests' tags, so it must
    /// equal a tag of the table exactly.
    /// </summary>
    public string Tab { get; }

    public void AddOnLick(Action onClick) => button.Clicked += onClick;

    public void SetActive(bool isChosen)
    {
        activeObjects.SetActive(isChosen);
        inactiveObjects.SetActive(!isChosen);
    }
}
