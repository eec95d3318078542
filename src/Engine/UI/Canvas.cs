namespace Lumeric.Engine.UI;

/// <summary>
/// The root of a tree of UI, which it sizes to the screen. A canvas inside another keeps its rectangle and only lifts its
/// branch to a place of its own in the drawing order.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders are drawn later and get the pointer first. Among equals, the one enabled last is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Scales the canvas so that it has the reference width (0), the reference height (1) or a blend. Without a value the
    /// reference canvas just fits on the screen.
    /// </summary>
    public float? MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            if (IsRunning) FitToScreen();
        }
    }

    /// <summary>Whether this canvas takes the pointer also while <see cref="Pointers.EventSystem.Enabled"/> is off.</summary>
    public bool IgnoresInputLock { get; set; }

    internal bool IsRoot => Node.Parent?.GetComponentInParent<Canvas>() is null;

    protected override void OnEnable()
    {
        UiSystem.Current.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => UiSystem.Current.Remove(this);

    internal void FitToScreen()
    {
        if (!IsRoot) return;

        var fit = UiSpace.ScreenSize / UiSpace.Reference;
        var density = MatchWidthOrHeight is { } match ? MathF.Pow(fit.X, 1 - match) * MathF.Pow(fit.Y, match) : UiSpace.Density;
        RectNode.Size = UiSpace.ScreenSize / density;
        RectNode.LocalScale = new Vector3(density / UiSpace.Density / UiSpace.PixelsPerUnit);
    }
}
