namespace Lumeric.Foundation.Tests;

/// <summary>A content folder on which the foundation starts alone; the shipped settings name classes of later projects.</summary>
public sealed class TemporaryContent : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("lumeric-content-").FullName;

    public TemporaryContent()
    {
        Write("GameConfigs/WexloConfig.json", "{}");
        var fonts = Directory.CreateDirectory(Path.Combine(directory, "fonts"));
        foreach (var font in Directory.GetFiles(Path.Combine(new HeadlessOptions().ContentDirectory, "fonts")))
            File.Copy(font, Path.Combine(fonts.FullName, Path.GetFileName(font)));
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
