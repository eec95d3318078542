using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>Fades, disables or lets the pointer through a node and everything below it.</summary>
public sealed class CanvasGroup : UiComponent, IPaintScope
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls below respond. They keep their look and still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    void IPaintScope.Apply(ref PaintState state)
    {
        state.Alpha *= Math.Clamp(Alpha, 0, 1);
        state.IgnoresPointer |= !BlocksPointer;
    }

    internal static bool AllowsInteraction(Node? node) =>
        node is null
        || (node.GetComponent<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
