/*
 * Checks how long a particle effect counts as playing and what a restart leaves in its mesh. Both
 * tests share one emitter and move simulated time forward through the host.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Engine.Tests.Rendering;

public sealed class ParticleSystemTests
{
    private static readonly Emitter Squares = new(new MeshBuilder().Fill(Outline.Rectangle(1, 1)).Build()) { Burst = 3 };

    [Fact]
    public void An_effect_plays_until_its_last_part_has_gone()
    {
        using var host = new HeadlessHost();
        var effect = new ParticleSystem(Squares, Squares with { Delay = 2 });
        effect.Node.SetParent(null);

        effect.Play();
        host.Advance(2.9);
        // The delayed part starts at 2 s and ends between 2.9 and 3.1 s, so the effect is still
        // playing although its mesh is empty.
        Assert.True(effect.IsPlaying);
        Assert.True(effect.Mesh.IsEmpty);

        host.Advance(0.2);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Switching_an_effect_off_and_on_starts_it_afresh()
    {
        using var host = new HeadlessHost();
        var effect = new ParticleSystem(Squares) { PlayOnEnable = true };
        effect.Node.SetParent(null);
        host.Advance(0.5);

        effect.Node.SetActive(false);
        Assert.False(effect.IsPlaying);

        effect.Node.SetActive(true);
        host.Step();
        // One fresh burst of 3 squares with 4 corners each; squares left from before the switch
        // would raise the count.
        Assert.Equal(3 * 4, effect.Mesh.VertexCount);
    }
}
