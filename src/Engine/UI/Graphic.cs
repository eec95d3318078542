using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>Something that a canvas draws in a rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public bool Greyscale { get; set; }

    /// <summary>Whether the rectangle stops the pointer. Nodes with a pointer handler do so anyway.</summary>
    public bool BlocksPointer { get; set; }

    protected internal abstract void Paint(Painter painter);
}
