using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;

namespace Lumeric.Game.Effects;

/// <summary>
/// The emitters that effects are mixed from. Each is about one unit in size until it is varied with <c>with</c>.
/// </summary>
public static class Sparks
{
    private static readonly Color ClearWhite = Color.White.WithAlpha(0);

    /// <summary>Glints that fly apart and shrink.</summary>
    public static Emitter Glints { get; } = new(new MeshBuilder().Fill(Outline.Star(4, 0.5f, 0.15f)).Build())
    {
        Material = Material.Translucent with { OnTop = true },
        Burst = 10,
        Lifetime = (0.4f, 0.7f),
        Speed = (4, 9),
        Size = (0.5f, 1),
        Drag = 5,
        Spin = 200,
        Growth = Shrink,
    };

    public static Emitter Stars { get; } = Glints with
    {
        Shape = new MeshBuilder().Fill(Outline.Star(5, 0.5f, 0.24f).Rounded(0.08f, 2)).Build(),
    };

    /// <summary>One ring that widens and fades.</summary>
    public static Emitter Ring { get; } = new(new MeshBuilder().Halo(0.34f, 0.5f, ClearWhite, Color.White, 32).Build())
    {
        Material = Glints.Material,
        Burst = 1,
        Lifetime = (0.4f, 0.4f),
        FadeFrom = 0.3f,
        Growth = life => Ease.OutCubic.Evaluate(life),
    };

    /// <summary>Solid balls of smoke or spray that swell and vanish.</summary>
    public static Emitter Puffs { get; } = new(new MeshBuilder().Paint(Color.White, glow: 0.55f).Sphere(0.5f, 12).Build())
    {
        Material = Material.Matte,
        Burst = 10,
        Lifetime = (0.5f, 0.8f),
        Drag = 5,
        Depth = 0.5f,
        Growth = life => MathF.Min(1, 8 * life) * Shrink(life),
    };

    public static Emitter Confetti { get; } = new(new MeshBuilder().Fill(Outline.Rectangle(1, 0.6f)).Build())
    {
        Burst = 40,
        Lifetime = (1.6f, 2.6f),
        Tumbles = true,
        Spin = 700,
        FadeFrom = 0.8f,
        Colors = [Theme.Gold, Theme.Green, Theme.Blue, Theme.Purple, Theme.Red],
    };

    private static float Shrink(float life) => 1 - life * life * life;
}
