namespace Lumeric.Engine.Rendering;

public enum FogMode
{
    Linear = 1,
    Exponential = 2,
    ExponentialSquared = 3,
}

/// <summary>A gradient from the top of the screen down to the horizon, and the light that it sheds.</summary>
public sealed record Sky(Color Zenith, Color Middle, Color Horizon)
{
    public Daylight Light { get; init; } = Daylight.Noon;
}

/// <summary>The sun, and the soft light that comes from above and from below.</summary>
public sealed record Daylight(Color Sun, Color FromAbove, Color FromBelow)
{
    public static Daylight Noon { get; } = new(new(0.4f, 0.36f, 0.27f), new(0.72f, 0.76f, 0.86f), new(0.66f, 0.62f, 0.66f));

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 Direction { get; init; } = Vector3.Normalize(new Vector3(0.32f, -0.76f, 0.56f));

    /// <summary>
    /// How far along that way a shadow can fall. What stands further outside the picture is left out of the shadows.
    /// </summary>
    public float LongestShadow { get; init; } = 40;
}

/// <summary>The sky and the air of the scene.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => Stage.Current.Atmosphere;

    /// <summary>Without one, the camera's background colour shows and the light is <see cref="Daylight.Noon"/>.</summary>
    public Sky? Sky { get; set; }

    public bool UseFog { get; set; }

    public FogMode FogMode { get; set; } = FogMode.Linear;

    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Thickness per unit of distance. Linear fog is opaque after 1 / density.</summary>
    public float FogDensity { get; set; } = 0.01f;
}
