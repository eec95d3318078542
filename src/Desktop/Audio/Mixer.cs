using Lumeric.Engine.Audio;

namespace Lumeric.Desktop.Audio;

/// <summary>Adds up the playing voices. The game starts and steers them while the audio thread mixes.</summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>Louder sums are bent towards full scale instead of being cut off at it.</summary>
    private const float Knee = 0.75f;

    private readonly List<MixerVoice> voices = [];

    public IVoice Start(AudioClip clip, bool loop, float volume)
    {
        // A clip is rendered on first use, which for music is too slow for either thread. Its voice waits for it.
        var rendering = clip.IsRendered ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples);
        var voice = new MixerVoice(rendering, volume) { Loop = loop };
        lock (voices) voices.Add(voice);
        return voice;
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer)) voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in buffer)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
    }
}
