namespace Lumeric.Engine.Audio.Synthesis;

/// <summary>A small, soft room: damped echoes of unrelated lengths, smeared so that none is heard alone.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.76f;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;

    /// <summary>The room has fallen silent after this many samples.</summary>
    private const int Tail = 2 * AudioClip.SampleRate;

    private readonly float[][] echoes = [new float[1237], new float[1381], new float[1523], new float[1667], new float[1811]];
    private readonly float[][] smears = [new float[547], new float[331], new float[199]];
    private readonly float[] damped;
    private int position;

    private Reverb() => damped = new float[echoes.Length];

    /// <summary>Works in place, because a copy of the music would take another dozen megabytes.</summary>
    public static void Apply(float[] samples, float amount, bool loops)
    {
        var room = new Reverb();

        // A loop begins in a room that still rings with its own end.
        var leadIn = loops ? Math.Min(Tail, samples.Length) : 0;
        foreach (var sample in samples.AsSpan(samples.Length - leadIn)) room.Answer(sample);
        foreach (ref var sample in samples.AsSpan()) sample += room.Answer(sample) * amount;
    }

    private float Answer(float dry)
    {
        var wet = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i][position % echoes[i].Length];
            wet += echo;
            damped[i] = float.Lerp(echo, damped[i], Damping);
            echo = dry + damped[i] * Feedback;
        }

        foreach (var line in smears)
        {
            ref var delayed = ref line[position % line.Length];
            var stored = wet + delayed * Smear;
            wet = delayed - stored * Smear;
            delayed = stored;
        }

        position++;
        return wet / echoes.Length;
    }
}
