using Lumeric.Desktop.Audio;
using Lumeric.Engine.Audio;

namespace Lumeric.Desktop.Tests.Audio;

internal static class Listening
{
    /// <summary>Starts a clip that is ready, so that it is heard from the very next sample.</summary>
    public static IVoice StartRendered(this Mixer mixer, AudioClip clip, bool loop)
    {
        Assert.NotEmpty(clip.Samples);
        return mixer.Start(clip, loop, volume: 1);
    }

    /// <summary>Mixes in small pieces, as an audio device asks for them.</summary>
    public static float[] Listen(this Mixer mixer, float seconds)
    {
        const int piece = 500;
        var heard = new float[(int)(seconds * AudioClip.SampleRate)];
        for (var at = 0; at < heard.Length; at += piece) mixer.Mix(heard.AsSpan(at, Math.Min(piece, heard.Length - at)));
        return heard;
    }
}
