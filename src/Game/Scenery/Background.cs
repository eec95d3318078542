using Lumeric.Engine.Assets;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>The scenery that comes with a car.</summary>
public sealed record Background
{
    /// <summary>The look that the map's ground takes on.</summary>
    public World? World { get; init; }

    public Template? BackgroundTemplate { get; init; }

    /// <summary>Tints the backdrop, the sun or moon that hangs in front of the camera.</summary>
    public Material? BackgroundMaterial { get; init; }

    public Sky? SkyboxMaterial { get; init; }

    public bool UseFog { get; init; }

    public Color FogColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public FogMode FogMode { get; init; } = FogMode.Linear;

    public float FogDensity { get; init; } = 0.01f;

    /// <summary>From the car's camera to the background object.</summary>
    public Vector3 BackgroundPosition { get; init; }

    public Vector3 BackgroundScale { get; init; } = Vector3.One;
}
