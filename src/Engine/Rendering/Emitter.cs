namespace Lumeric.Engine.Rendering;

/// <summary>The recipe of a particle system. Pairs are ranges that each particle draws from; angles are degrees.</summary>
/// <param name="Shape">The small mesh that every particle is a copy of.</param>
public sealed record Emitter(Mesh Shape)
{
    public Material Material { get; init; } = Material.Translucent;

    /// <summary>Particles released at once when the system plays.</summary>
    public int Burst { get; init; }

    /// <summary>Particles released each second during <see cref="Duration"/>, which may be infinite.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    public float Delay { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The direction of release in the x-y plane, counter-clockwise from +x.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    /// <summary>The largest speed along z, as a share of the speed.</summary>
    public float Depth { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Tilt { get; init; }

    /// <summary>The fastest turn per second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Spins each particle about an axis of its own instead of in the plane of the screen.</summary>
    public bool Tumbles { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn into as they age.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life after which a particle fades out.</summary>
    public float FadeFrom { get; init; } = 1;

    /// <summary>The factor on a particle's size, given its age from 0 to 1.</summary>
    public Func<float, float> Growth { get; init; } = _ => 1;
}
