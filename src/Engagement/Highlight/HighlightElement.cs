using Lumeric.Engine.UI;

namespace Lumeric.Engagement.Highlight;

/// <summary>Lets a highlight find its node by name and lift it above the overlay. The node has no canvas of its own.</summary>
public sealed class HighlightElement : UiComponent
{
    public const int LiftedOrder = 1;

    private Canvas? canvas;

    /// <summary>Called every frame while the element is lifted.</summary>
    public Action? OnPositionChange { get; set; }

    public bool IsLifted => canvas is not null;

    public void Setup() => canvas ??= Node.Attach(new Canvas { SortOrder = LiftedOrder });

    /// <summary>Takes effect at once, so that the next step can lift the element again in the same frame.</summary>
    public void Despawn()
    {
        OnPositionChange = null;
        canvas?.Remove();
        canvas = null;
    }

    /// <summary>Lowers a lifted element for a while, or raises it again.</summary>
    internal void Suspend(bool isSuspended) => canvas?.Enabled = !isSuspended;

    protected override void OnLateUpdate()
    {
        if (IsLifted) OnPositionChange?.Invoke();
    }
}

public static class HighlightElements
{
    /// <summary>Lets a tutorial step point at the widget, by its name.</summary>
    public static T Highlightable<T>(this T widget) where T : IWidget
    {
        widget.RectNode.Attach(new HighlightElement());
        return widget;
    }
}
