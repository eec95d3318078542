using Lumeric.Engine.Physics;
using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.Controls;

/// <summary>Gives the box collider on a UI node the width and height of the node's rectangle, and leaves its depth.</summary>
public sealed class PlovexAutoSizeBox2DColliderWithRectTransform : UiComponent
{
    /// <summary>Follows the rectangle on every frame, not only at the start.</summary>
    public bool autoSizeOnUpdate;

    protected override void OnStart() => Fit();

    protected override void OnUpdate()
    {
        if (autoSizeOnUpdate) Fit();
    }

    private void Fit()
    {
        var box = Node.RequireComponent<BoxCollider>();
        box.Size = RectNode.Size.WithZ(box.Size.Z);
    }
}
