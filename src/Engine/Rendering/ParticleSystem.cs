using System.Runtime.InteropServices;

namespace Lumeric.Engine.Rendering;

/// <summary>
/// Releases particles that live in its node's own space, so they move, turn and scale with it. Further emitters become
/// child systems of the same effect: they play, stop and take the start colour together with it.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly Emitter emitter;
    private readonly List<Particle> particles = [];
    private readonly ParticleSystem[] parts;
    private readonly Mesh mesh = new();
    private bool isMeshStale;
    private bool isEmitting;
    private float elapsed;
    private int released;

    public ParticleSystem(Emitter emitter, params Emitter[] more)
    {
        this.emitter = emitter;
        Material = emitter.Material;
        parts = [.. more.Select((part, i) => new ParticleSystem(part) { Order = i + 1 })];
        foreach (var part in parts) Node.Add(part);
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>Where particles are released, in the node's space. Moving it leaves a trail.</summary>
    public Vector3 Source { get; set; }

    /// <summary>Multiplies the colours of particles released from now on.</summary>
    public Color StartColor
    {
        get;
        set
        {
            field = value;
            foreach (var part in parts) part.StartColor = value;
        }
    } = Color.White;

    /// <summary>True until the last particle of the whole effect has gone.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0 || Array.Exists(parts, part => part.IsPlaying);

    public override Mesh Mesh
    {
        get
        {
            if (!isMeshStale) return mesh;

            mesh.Clear();
            foreach (var particle in particles) particle.AppendTo(mesh, emitter);
            isMeshStale = false;
            return mesh;
        }
    }

    /// <summary>Starts releasing from the beginning. Particles that are still alive carry on.</summary>
    public void Play()
    {
        isEmitting = true;
        elapsed = -emitter.Delay;
        released = 0;
        foreach (var part in parts) part.Play();
    }

    /// <summary>Releases no more particles.</summary>
    public void Stop()
    {
        isEmitting = false;
        foreach (var part in parts) part.Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isEmitting = false;
        particles.Clear();
        isMeshStale = true;
    }

    protected override void OnUpdate()
    {
        if (isEmitting) Release();
        if (particles.Count == 0) return;

        var alive = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            if (particle.Advance(emitter, Time.DeltaTime)) all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
        isMeshStale = true;
    }

    private void Release()
    {
        elapsed += Time.DeltaTime;
        if (elapsed < 0) return;

        var due = emitter.Burst + (int)(emitter.Rate * MathF.Min(elapsed, emitter.Duration));
        for (; released < due; released++) particles.Add(new Particle(emitter, Source, StartColor));
        isEmitting = elapsed < emitter.Duration;
    }
}
