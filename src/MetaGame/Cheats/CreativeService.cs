/*
 * Counts pointer presses in Tick while EnableTripleTap is on. The third quick one flips IsShowUI
 * before raising OnTripleTap, so listeners read the new value.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Input;
using Lumeric.Engine.UI.Pointers;

namespace Lumeric.MetaGame.Cheats;

/// <summary>Marks what a build for recording promotional video hides.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class CreativeAttribute : Attribute
{
    public bool HideOnCreative { get; set; } = true;
}

/// <summary>Lets whoever records promotional video hide and show the UI with three quick taps.</summary>
public sealed class CreativeService(InputQueue input, EventSystem eventSystem) : ITickable
{
    private const float TouchTime = 0.25f;
    private const int TapsToToggle = 3;

    private float counter;
    private int touchCount;

    public event Action? OnTripleTap;

    public bool IsShowUI { get; set; } = true;

    public bool EnableTripleTap { get; set; }

    public void DisableTripleTap() => EnableTripleTap = false;

    public void Tick()
    {
        if (!EnableTripleTap) return;

        if (counter > 0) counter -= Time.UnscaledDeltaTime;
        else touchCount = 0;
        if (!input.WasPointerPressed) return;

        // Each press renews the wait, so presses at 0, 0.2 and 0.4 seconds make a triple tap.
        counter = TouchTime;
        // A fourth quick press doesn't toggle again: the count goes back to zero only after a
        // pause.
        if (++touchCount != TapsToToggle) return;

        IsShowUI = !IsShowUI;
        OnTripleTap?.Invoke();
        eventSystem.Enabled = true;
    }
}
