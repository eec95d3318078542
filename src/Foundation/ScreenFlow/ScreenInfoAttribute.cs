namespace Lumeric.Foundation.ScreenFlow;

/// <summary>Names the view of a presenter class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class ScreenInfoAttribute(string addressableScreenPath) : Attribute
{
    /// <summary>The key of the view's template, and for a view that lies in its scene also the name of its node.</summary>
    public string AddressableScreenPath => addressableScreenPath;
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class PopupInfoAttribute(
    string path, bool isEnableBlur = true, bool isCloseWhenTapOutside = true, bool isOverlay = false)
    : ScreenInfoAttribute(path)
{
    /// <summary>Descriptive only: nothing acts on it.</summary>
    public bool IsEnableBlur => isEnableBlur;

    /// <summary>Descriptive only: a popup needs a button that closes it.</summary>
    public bool IsCloseWhenTapOutside => isCloseWhenTapOutside;

    /// <summary>Puts the view under the overlay root, above every screen.</summary>
    public bool IsOverlay => isOverlay;
}
