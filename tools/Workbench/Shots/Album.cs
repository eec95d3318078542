using System.IO.Enumeration;
using Lumeric.Desktop.Rendering;
using Lumeric.Engine.Hosting;

namespace Lumeric.Workbench.Shots;

/// <summary>Collects the pictures of one <see cref="ShotSet"/> in a folder.</summary>
public sealed class Album(HeadlessHost game, OffscreenRenderer renderer, string directory, string pattern)
{
    private readonly List<string> files = [];

    public IReadOnlyList<string> Files => files;

    /// <summary>Whether a picture was asked for, so that a set can skip the way to one that was not.</summary>
    public bool Wants(string name) => FileSystemName.MatchesSimpleExpression(pattern, name);

    /// <summary>Saves the game's current frame, if it is wanted.</summary>
    public void Capture(string name)
    {
        if (!Wants(name)) return;

        files.Add(Path.Combine(directory, $"{name}.png"));
        renderer.Save(game.Runtime, files[^1]);
    }

    /// <summary>Lets the game run on first, whether or not the picture is wanted.</summary>
    public void CaptureAfter(double seconds, string name)
    {
        game.Advance(seconds);
        Capture(name);
    }
}
