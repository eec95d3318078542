namespace Lumeric.Engine.Audio.Synthesis;

/// <summary>A small, soft room: damped echoes of unrelated lengths, smeared so that none is heard alone.</summary>
internal static class Reverb
{
    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;

    /// <summary>The room has fallen silent after this many samples.</summary>
    private const int Tail = 2 * AudioClip.SampleRate;

    private static readonly int[] EchoLengths = [1237, 1381, 1523, 1667, 1811];
    private static readonly int[] SmearLengths = [547, 331, 199];

    public static void Apply(float[] samples, float amount, bool loops)
    {
        // A loop begins in a room that still rings with its own end.
        var leadIn = loops ? Math.Min(Tail, samples.Length) : 0;
        float[] dry = [.. samples.AsSpan(samples.Length - leadIn), .. samples];
        var wet = new float[dry.Length];
        foreach (var length in EchoLengths) AddEchoes(dry, wet, length);
        foreach (var length in SmearLengths) Diffuse(wet, length);
        for (var i = 0; i < samples.Length; i++) samples[i] += wet[leadIn + i] * amount / EchoLengths.Length;
    }

    private static void AddEchoes(float[] dry, float[] wet, int length)
    {
        var line = new float[length];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % length];
            wet[i] += echo;
            damped = float.Lerp(echo, damped, Damping);
            echo = dry[i] + damped * Feedback;
        }
    }

    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % length];
            var stored = samples[i] + delayed * Smear;
            samples[i] = delayed - stored * Smear;
            delayed = stored;
        }
    }
}
