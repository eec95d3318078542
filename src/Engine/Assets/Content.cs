using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Assets;

/// <summary>The files that ship with the game, by their path inside the content folder.</summary>
public static class Content
{
    /// <summary>The current game's content folder.</summary>
    public static string Folder => Runtime.Current.Host.ContentDirectory;

    public static string PathOf(string file) => Path.Combine(Folder, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <exception cref="ContentException">The file is missing or unreadable.</exception>
    public static string ReadText(string file) => Read(file, File.ReadAllText);

    /// <inheritdoc cref="ReadText"/>
    public static byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    /// <summary>The files with an extension in a folder and below it, in a fixed order.</summary>
    public static IEnumerable<string> Files(string folder, string extension) => Directory.Exists(PathOf(folder))
        ? Directory.EnumerateFiles(PathOf(folder), $"*{extension}", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(PathOf(""), path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, Exists(file) ? exception.Message : "the file is missing", exception);
        }
    }
}

/// <summary>A fault in a shipped file.</summary>
public sealed class ContentException(string file, string fault, Exception? cause = null)
    : StartupException($"content/{file}: {fault}", cause);
