namespace Lumeric.Engine.UI;

/// <summary>Toggles of which exactly one is on; the first is, to begin with.</summary>
public sealed class TabBar : UiComponent
{
    private readonly Toggle[] tabs;

    public TabBar(params Toggle[] tabs)
    {
        this.tabs = tabs;
        foreach (var (index, tab) in tabs.Index())
        {
            Node.Add(tab);
            tab.Clicked += () => Pick(index);
        }

        SelectedIndex = 0;
    }

    /// <summary>Raised when the player picks another tab.</summary>
    public event Action<int>? Selected;

    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < tabs.Length; i++) tabs[i].IsOn = i == value;
        }
    }

    private void Pick(int index)
    {
        var isAnother = index != SelectedIndex;
        SelectedIndex = index;
        if (isAnother) Selected?.Invoke(index);
    }
}
