using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Game.Effects;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Screens.Win;

/// <summary>Two cannons, one on each side of the screen, that shoot confetti over its upper half.</summary>
public sealed class Confetti : UiComponent
{
    private readonly ParticleSystem[] fireworks = [Vfx.Fireworks(heading: 62), Vfx.Fireworks(heading: 118)];

    public Confetti() => this.Stretch().Holding(Cannon(fireworks[0]).Left(0, 40), Cannon(fireworks[1]).Right(0, 40));

    public void Play()
    {
        foreach (var firework in fireworks) firework.Play();
    }

    private static ModelView Cannon(ParticleSystem firework) => Stage().Configured(stage => stage.Node.Add(firework));
}
