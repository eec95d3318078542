using Lumeric.Engine.UI;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>Marks the view of a screen, a popup or a list item.</summary>
public interface IUIView;

public interface IScreenView : IUIView
{
    event Action? ViewDidClose;
    event Action? ViewDidOpen;
    event Action? ViewDidDestroy;

    RectNode RectTransform { get; }
    bool IsReadyToUse { get; }

    /// <summary>Shows the view and plays its intro.</summary>
    Task Open();

    /// <summary>Plays the outro and hides the view.</summary>
    Task Close();

    void Hide();

    void Show();

    void DestroySelf();
}
