using Lumeric.Engine.Audio;

namespace Lumeric.Desktop.Audio;

/// <summary>
/// One playing clip. The game only states wishes, each in a single word of memory; the audio thread glides to them, so that
/// no change of volume, pause or stop clicks.
/// </summary>
internal sealed class MixerVoice(Task<short[]> rendering, float initialVolume) : IVoice
{
    private const float GlideSeconds = 0.01f;
    private const float GainStep = 1 / (GlideSeconds * AudioClip.SampleRate);
    private const int NoSeek = -1;

    private volatile bool isStopped;
    private int seekTarget = NoSeek;
    private double position;
    private float gain;

    public float Volume { get; set; } = initialVolume;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public void Seek(float seconds) => Volatile.Write(ref seekTarget, (int)(Math.Max(seconds, 0) * AudioClip.SampleRate));

    public void Stop() => isStopped = true;

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<float> buffer)
    {
        if (!rendering.IsCompleted) return true;
        if (!rendering.IsCompletedSuccessfully || rendering.Result is not { Length: > 0 } samples) return false;

        if (Interlocked.Exchange(ref seekTarget, NoSeek) is var target and not NoSeek)
        {
            position = target;
            gain = 0;
        }

        var isHalting = isStopped || IsPaused;
        var wantedGain = isHalting ? 0 : Volume;

        // A clip opens with its own attack, which a glide would blunt.
        if (position == 0 && samples[0] == 0) gain = wantedGain;

        foreach (ref var sum in buffer)
        {
            if (isHalting && gain == 0) return !isStopped;
            if (position >= samples.Length && !Loop) return false;

            if (position >= samples.Length) position %= samples.Length;
            gain += Math.Clamp(wantedGain - gain, -GainStep, GainStep);
            var index = (int)position;
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            sum += gain * sample / AudioClip.FullScale;
            position += Pitch;
        }

        return true;
    }
}
