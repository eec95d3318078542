using Lumeric.Engine.Assets;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>Builds one piece of a landscape round the builder's origin, varied by the dice.</summary>
public delegate void Landform(MeshBuilder builder, Dice dice);

/// <summary>The colours, plants and skyline of one setting. Ground and landscape are built from it.</summary>
public sealed class World(string name)
{
    /// <summary>The height of the water that the land stands in, in world space.</summary>
    public const float SeaLevel = -14;

    /// <summary>Where the middle of the road lies in world space.</summary>
    public const float RoadZ = 6;

    public string Name => name;

    public required Sky Sky { get; init; }

    public required Color Sun { get; init; }

    public required (Color Top, Color Underside) Cloud { get; init; }

    public required (Color Near, Color Far) Water { get; init; }

    public required Color Turf { get; init; }

    public Color Asphalt { get; init; } = Color.Hex(0x626987);

    public Color RoadPaint { get; init; } = Color.White;

    /// <summary>The layers of a cliff from the top down; they repeat.</summary>
    public required Color[] Strata { get; init; }

    /// <summary>What is embedded in the face of a cliff.</summary>
    public required Landform Inlay { get; init; }

    /// <summary>Tall things, which stand behind the road and on the far shore.</summary>
    public required Mesh[] Trees { get; init; }

    /// <summary>Low things, which may stand in front of the road without hiding the car.</summary>
    public required Mesh[] Plants { get; init; }

    public required Color Hills { get; init; }

    /// <summary>What stands behind the far shore.</summary>
    public required Landform Midground { get; init; }

    /// <summary>What stands on the horizon.</summary>
    public required Landform Skyline { get; init; }

    public float Haze { get; init; } = 0.0062f;

    public bool IsNight { get; init; }

    /// <summary>Snow or leaves in the air, if any.</summary>
    public Emitter? Weather { get; init; }

    // The worlds serve every game in the process, so two may ask for the first time at once.
    public Background Background => LazyInitializer.EnsureInitialized(ref field, () => new Background
    {
        World = this,
        BackgroundTemplate = new Template(name, () => Landscape.Build(this)),
        BackgroundMaterial = Material.Translucent with { Color = Sun, IgnoresFog = true },
        SkyboxMaterial = Sky,
        UseFog = true,
        FogColor = Sky.Horizon,
        FogMode = FogMode.Exponential,
        FogDensity = Haze,
    });
}
