namespace Lumeric.Engine.Audio.Synthesis;

/// <summary>Makes the samples of a single note.</summary>
internal static class Tone
{
    private const int Rate = AudioClip.SampleRate;
    private const int TableSize = 2048;
    private const int NoiseSeed = 1;
    private const float NoiseDamping = 0.9f;
    private const double HighestNoisePitch = Rate / 6.0;

    public static float[] Render(Note note)
    {
        var samples = new float[(int)((note.Duration + note.Instrument.Release) * Rate)];
        if (note.Instrument.Harmonics.Count == 0) FillWithNoise(samples, note);
        else FillWithWave(samples, note);

        for (var i = 0; i < samples.Length; i++) samples[i] *= Loudness(note, (double)i / Rate);
        return samples;
    }

    private static void FillWithWave(float[] samples, Note note)
    {
        var harmonics = note.Instrument.Harmonics;

        // Overtones above half the sample rate would fold back as whistles.
        var audible = Math.Min(harmonics.Count, (int)(Rate / 2f / Math.Max(note.Pitch, note.EndPitch)));
        var overtones = new float[TableSize + 1];
        for (var i = 0; i < overtones.Length; i++)
        {
            for (var h = 1; h < audible; h++) overtones[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / TableSize);
        }

        var phase = 0.0;
        var brightness = 1f;
        var mellowing = MathF.Exp(-1 / (note.Instrument.Mellow * Rate));
        for (var i = 0; i < samples.Length; i++)
        {
            var place = phase * TableSize;
            var overtone = float.Lerp(overtones[(int)place], overtones[(int)place + 1], (float)(place - (int)place));
            samples[i] = harmonics[0] * MathF.Sin(MathF.Tau * (float)phase) + overtone * brightness;
            brightness *= mellowing;
            phase = (phase + Pitch(note, (double)i / Rate) / Rate) % 1;
        }
    }

    /// <summary>White noise through a band-pass filter that follows the pitch, with the hiss above it taken off.</summary>
    private static void FillWithNoise(float[] samples, Note note)
    {
        var random = new Random(NoiseSeed + (int)note.Pitch);
        var low = 0f;
        var band = 0f;
        var softened = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var pitch = Math.Min(Pitch(note, (double)i / Rate), HighestNoisePitch);
            var tuning = 2 * MathF.Sin((float)(Math.PI * pitch / Rate));
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - NoiseDamping * band);
            softened = float.Lerp(softened, band, tuning);

            // A low band holds less of the noise; this keeps every pitch about as loud.
            samples[i] = softened / MathF.Sqrt(tuning);
        }
    }

    private static double Pitch(Note note, double time)
    {
        var glide = note.Pitch == note.EndPitch ? 1 : Math.Pow(note.EndPitch / note.Pitch, Math.Min(time / note.Duration, 1));
        return note.Pitch * glide * note.Instrument.Vibrato.At(time);
    }

    // An attack and a release of one length add up to a steady level, so a note as long as its loop has no seam.
    private static float Loudness(Note note, double time)
    {
        var instrument = note.Instrument;
        var shape = Ramp(time, instrument.Attack) * (1 - Ramp(time - note.Duration, instrument.Release));
        return (float)(instrument.Gain * shape * Math.Exp(-time / instrument.Decay) * instrument.Tremolo.At(time));
    }

    private static double Ramp(double time, double length)
    {
        if (time >= length) return 1;

        var share = Math.Max(time, 0) / length;
        return time <= 0 ? 0 : share * share * (3 - 2 * share);
    }
}
