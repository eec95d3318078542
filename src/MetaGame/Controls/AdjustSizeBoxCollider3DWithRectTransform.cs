using Lumeric.Engine.Physics;
using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.Controls;

/// <summary>Keeps the box collider on a UI node as large as the node's rectangle.</summary>
public sealed class AdjustSizeBoxCollider3DWithRectTransform : UiComponent
{
    private BoxCollider? boxCollider;
    private Rect? fitted;

    protected override void OnWake() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        var rect = RectNode.Rect;
        if (rect == fitted) return;

        fitted = rect;
        boxCollider ??= Node.RequireComponent<BoxCollider>();
        boxCollider.Size = rect.Size.WithZ(1);
        boxCollider.Center = rect.Center.WithZ(0);
    }
}
