/*
 * Copies the shipped content into a temporary directory that lives as long as the object, so a
 * test can change files without touching the shipped ones.
 */
namespace Lumeric.Tests.Shared;

/// <summary>A private copy of the shipped content, whose files a test may change.</summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        var shipped = new HeadlessOptions().ContentDirectory;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(shipped, file));
            // File.Copy does not create missing directories.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which already copies into this
    /// directory.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("lumeric-content-").FullName;

    public HeadlessOptions Options => new() { ContentDirectory = Root };

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(Root, file), text);

    public void Edit(string file, Func<string, string> edit) => Write(file, edit(File.ReadAllText(Path.Combine(Root, file))));

    /// <summary>
    /// A file that is already gone raises no error.
    /// </summary>
    public void Delete(string file) => File.Delete(Path.Combine(Root, file));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
