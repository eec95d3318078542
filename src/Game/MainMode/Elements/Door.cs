/*
 * Reacts to the first hit by starting the leaf's swing and telling the listeners of Opened.
 */
using Lumeric.Engine.Tweens;
using Lumeric.Game.Levels;

namespace Lumeric.Game.MainMode.Elements;

/// <summary>The trigger that swings a door's leaf open, once.</summary>
public sealed class Door(Node doorTransform) : BaseElement
{
    private const float OpenDuration = 0.5f;

    public event Action? Opened;

    public bool IsOpen { get; private set; }

    public override string KeySoundHit => "";

    public override void OnElementHit()
    {
        if (IsOpen) return;

        // Set before the event, so listeners already see an open door. Opened marks the start of
        // the swing, not its end.
        IsOpen = true;
        doorTransform.TweenLocalRotate(new Vector3(0, 90, 0), OpenDuration);
        Opened?.Invoke();
    }
}
