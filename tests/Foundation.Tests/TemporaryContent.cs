namespace Lumeric.Foundation.Tests;

/// <summary>A content folder on which the foundation starts alone; the shipped settings name classes of later projects.</summary>
public sealed class TemporaryContent : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("lumeric-content-").FullName;

    public TemporaryContent()
    {
        Write("GameConfigs/WexloConfig.json", "{}");

        // Linked, not copied: no test changes these.
        foreach (var art in new[] { "fonts", "sounds", "sprites" })
            Directory.CreateSymbolicLink(Path.Combine(directory, art), Path.Combine(new HeadlessOptions().ContentDirectory, art));
    }

    public HeadlessOptions Options => new() { ContentDirectory = directory };

    /// <summary>Replaces a file, or removes it for null.</summary>
    public void Write(string file, string? text)
    {
        var path = Path.Combine(directory, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (text is null) File.Delete(path);
        else File.WriteAllText(path, text);
    }

    public void Dispose() => Directory.Delete(directory, recursive: true);
}
