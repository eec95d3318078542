namespace Lumeric.Engine.Audio.Synthesis;

/// <summary>Turns a recipe into mono samples. It touches nothing of the running game, so any thread may call it.</summary>
public static class Synthesiser
{
    private const int Rate = AudioClip.SampleRate;
    private const float ClosingFade = 0.03f;

    public static float[] Render(SoundRecipe recipe)
    {
        var samples = new float[(int)MathF.Round(recipe.Seconds * Rate)];

        // Music plays the same few notes over and over, so each is made once, and only one is held at a time.
        foreach (var alike in recipe.Notes.GroupBy(note => note with { Start = 0 }))
        {
            var tone = Tone.Render(alike.Key);
            foreach (var note in alike) Add(tone, samples, (int)Math.Round(note.Start * Rate), recipe.Loops);
        }

        if (recipe.Reverb > 0) Reverb.Apply(samples, recipe.Reverb, recipe.Loops);
        if (!recipe.Loops) FadeOut(samples);
        Normalise(samples, recipe.Peak);
        return samples;
    }

    private static void Add(float[] tone, float[] samples, int start, bool wraps)
    {
        var count = wraps ? tone.Length : Math.Min(tone.Length, samples.Length - start);
        for (var i = 0; i < count; i++) samples[(start + i) % samples.Length] += tone[i];
    }

    private static void FadeOut(float[] samples)
    {
        var count = Math.Min(samples.Length, (int)(ClosingFade * Rate));
        for (var i = 0; i < count; i++) samples[^(i + 1)] *= (float)i / count;
    }

    private static void Normalise(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples) loudest = Math.Max(loudest, Math.Abs(sample));
        if (loudest == 0) return;

        for (var i = 0; i < samples.Length; i++) samples[i] *= peak / loudest;
    }
}
