namespace Lumeric.Engine.Frames;

/// <summary>
/// Keeps the game's time and runs the phases of each frame. A callback that throws is logged and the frame goes on.
/// </summary>
public sealed class FrameLoop
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>After a stall the game slows down instead of leaping ahead.</summary>
    public const float MaxDeltaTime = 0.1f;

    private readonly Action[][] callbacks = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>())];
    private double unsimulatedTime;

    public float TimeScale { get; set; } = 1;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double ScaledTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float FixedStepFraction => (float)(unsimulatedTime / FixedDeltaTime);

    internal MainThread MainThread { get; } = new();

    public void Add(FramePhase phase, Action callback) => callbacks[(int)phase] = [.. callbacks[(int)phase], callback];

    internal void Step(float elapsed)
    {
        FrameCount++;
        UnscaledDeltaTime = elapsed;
        UnscaledTime += elapsed;
        Run(FramePhase.Input);

        // After the input, so that a tap which stops the game stops it in this very frame.
        DeltaTime = MathF.Min(elapsed, MaxDeltaTime) * TimeScale;
        ScaledTime += DeltaTime;
        for (unsimulatedTime += DeltaTime; unsimulatedTime >= FixedDeltaTime; unsimulatedTime -= FixedDeltaTime)
        {
            Run(FramePhase.FixedUpdate);
            Run(FramePhase.Physics);
        }

        for (var phase = FramePhase.Interpolation; phase <= FramePhase.BeforeDraw; phase++) Run(phase);
    }

    private void Run(FramePhase phase)
    {
        foreach (var callback in callbacks[(int)phase]) Log.Guard(callback);
        MainThread.RunPosted();
    }
}
