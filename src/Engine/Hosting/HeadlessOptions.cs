using Lumeric.Engine.Audio;

namespace Lumeric.Engine.Hosting;

/// <summary>The machine that a <see cref="HeadlessHost"/> pretends to be when it starts.</summary>
public sealed record HeadlessOptions
{
    public LaunchOptions Launch { get; init; } = new();
    public int Seed { get; init; } = 1;
    public ManualClock Clock { get; init; } = new();
    public Vector2 ScreenSize { get; init; } = new(540, 960);
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Null for an empty temporary folder that goes with the host.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Gets the sound in place of <see cref="HeadlessHost.Audio"/>.</summary>
    public IAudioOutput? Audio { get; init; }
}
