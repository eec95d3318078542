/*
 * Simulates one particle and writes it into a shared mesh as a copy of its emitter's shape. The
 * constructor draws the random traits once, Advance then changes only position, velocity and age,
 * and AppendTo turns that state into geometry. Advance mutates the struct, so it must run on the
 * stored element by reference, or the step is lost with the copy.
 */
namespace Lumeric.Engine.Rendering;

internal struct Particle
{
    private readonly float lifetime;
    private readonly float size;
    private readonly float tilt;
    private readonly float spin;
    private readonly Vector3 axis;
    private readonly Color color;
    private Vector3 position;
    private Vector3 velocity;
    private float age;

    public Particle(Emitter emitter, Vector3 source, Color tint)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(emitter.Heading)));
        lifetime = Draw(emitter.Lifetime);
        size = Draw(emitter.Size);
        tilt = Draw(emitter.Tilt);
        spin = Rng.Range(-emitter.Spin, emitter.Spin);
        // Adding UnitX keeps x between 0.5 and 1.5, so the vector to normalise is never zero.
        axis = emitter.Tumbles ? Vector3.Normalize(InUnitBox() + Vector3.UnitX) : Vector3.UnitZ;
        color = emitter.Colors[Rng.Range(0, emitter.Colors.Count)] * tint;
        position = source + InUnitBox() * emitter.Area;
        velocity = new Vector3(cos, sin, Rng.Range(-emitter.Depth, emitter.Depth)) * Draw(emitter.Speed);
    }

    /// <summary>Moves on, and answers whether the particle is still alive.</summary>
    public bool Advance(Emitter emitter, float seconds)
    {
        // The exponential factor stays positive, so even a long frame cannot make drag reverse the
        // motion.
        velocity = (velocity + emitter.Gravity * seconds) * MathF.Exp(-emitter.Drag * seconds);
        position += velocity * seconds;
        age += seconds;
        return age < lifetime;
    }

    public readonly void AppendTo(Mesh mesh, Emitter emitter)
    {
        var life = age / lifetime;
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(tilt + spin * age));
        var scale = size * emitter.Growth(life);
        var tint = emitter.EndColor is { } end ? Color.Lerp(color, end, life) : color;
        // With FadeFrom 0.75, a life of 0.9 leaves 0.1 / 0.25 = 40% of the alpha. Particles that
        // Advance keeps have a life below 1, so a FadeFrom of 1 never reaches the division.
        if (life > emitter.FadeFrom) tint = tint with { A = tint.A * (1 - life) / (1 - emitter.FadeFrom) };

        // The shape's indices count from 0, so they are shifted past the vertices already in the
        // mesh.
        var first = mesh.VertexCount;
        foreach (ref readonly var vertex in emitter.Shape.Vertices)
        {
            var placed = position + Vector3.Transform(vertex.Position * scale, turn);
            mesh.Add(new Vertex(placed, Vector3.Transform(vertex.Normal, turn), vertex.Color * tint, vertex.Glow));
        }

        var indices = emitter.Shape.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            mesh.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private static Vector3 InUnitBox() => new(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
}
