using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Scrolling;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Highlight;

/// <summary>The overlay that dims the screen, except for the elements that it spotlights. Only those can be pressed.</summary>
public sealed partial class HighlightController : UiComponent
{
    public const string ROOT_UI_LOCATION = "RootUICanvas";

    private const double ScrollStep = 0.01;
    private const int MaxScrollSteps = 1000;

    private readonly Button btnCompleteStep;
    private readonly List<HighlightElement> highlightObjects = [];

    /// <summary>Ends with the present highlight, and with it the search, the presses and the hands' tours.</summary>
    private CancellationTokenSource highlight = new();

    public HighlightController()
    {
        this.Stretch().Hidden().Holding(
            // Lighter than a popup's, since the screen behind is what the tutorial is talking about.
            Dimmer().Tinted(Theme.Dim.WithAlpha(0.7f)),
            TapArea("").As(out btnCompleteStep)
                .Holding(Box(640, 164).Bottom(520).Pulsing().Holding(ButtonSkin(Theme.Green), Caption("Continue", 68).At(0, 8))));
        btnCompleteStep.Squeezes = false;
        Node.Attach(visibility);
    }

    /// <summary>Ends when the elements are spotlighted or the search has given up; is cancelled if turned off before.</summary>
    /// <param name="highlightPath">
    /// Where to search, then the names of the elements, joined by "|". The place is "RootUICanvas" or the class name of a
    /// presenter that the scene binds; anything else is one more name, and the current screen is searched.
    /// </param>
    /// <param name="clickable">Whether the elements' own buttons end the highlight; otherwise a tap on the overlay does.</param>
    public async Task SetHighlight(string highlightPath, bool clickable, Action? onButtonDown)
    {
        TurnOffHighlight();
        highlightObjects.AddRange(await new HighlightSearch(screenManager, highlightPath).Run(highlight.Token));
        if (highlightObjects.Count == 0)
        {
            Log.Error("Highlight object not found");
            return;
        }

        ShowOverlay();
        foreach (var element in highlightObjects)
        {
            if (Outermost(element) == element) element.Setup();
            if (clickable && element.Node.GetComponentInChildren<Button>() is { } button) EndOnClick(button, onButtonDown);
        }

        btnCompleteStep.Node.SetActive(!clickable);
        if (!clickable) EndOnClick(btnCompleteStep, onButtonDown);
        ConfigAdapter(Outermost(highlightObjects[0]).RectNode);
    }

    public void TurnOffHighlight()
    {
        Node.SetActive(false);
        highlight.Cancel();
        highlight = new CancellationTokenSource();
        foreach (var element in highlightObjects) element.Despawn();
        highlightObjects.Clear();
        while (activeHand.Count > 0) DespawnHand(activeHand[^1]);
    }

    /// <summary>Scrolls the element's list towards its end, and only that way, until the element is wholly in view.</summary>
    private static void ConfigAdapter(RectNode element)
    {
        if (element.GetComponentInParent<Mask>() is not { } mask) return;
        if (element.GetComponentInParent<RecyclingList>() is not { } list) return;

        var viewport = mask.RectNode.WorldBounds;
        for (var step = 0; step < MaxScrollSteps && !IsInView(element.WorldBounds); step++) list.NormalizedPosition -= ScrollStep;

        bool IsInView(Rect bounds) => viewport.Contains(bounds.Min) && viewport.Contains(bounds.Max);
    }

    private HighlightElement Outermost(HighlightElement element)
    {
        var outer = highlightObjects.Find(other => other != element && element.Node.IsWithin(other.Node));
        return outer is null ? element : Outermost(outer);
    }

    private void EndOnClick(Button button, Action? onButtonDown)
    {
        var token = highlight.Token;
        button.Clicked += OnClick;
        token.Register(() => button.Clicked -= OnClick);

        void OnClick()
        {
            // Two elements may share one button, and its second call must not end the step that the first has started.
            if (token.IsCancellationRequested) return;

            TurnOffHighlight();
            onButtonDown?.Invoke();
        }
    }
}
