using System.Runtime.InteropServices;

namespace Lumeric.Engine.Rendering;

/// <summary>A corner of a mesh. A glow of 1 ignores the light, as a lamp or a lit window does.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0)
{
    public Vertex(Vector3 position)
        : this(position, Vector3.UnitY, Color.White)
    {
    }
}
