using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Preferences;

/// <summary>The store's file. Whenever the process dies, it holds either the old content or the new.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private readonly string path;
    private readonly FileStream? folderLock;

    public PreferenceFile(string directory)
    {
        path = Path.Combine(directory, "prefs.json");
        var lockPath = Path.Combine(directory, "prefs.lock");
        try
        {
            Directory.CreateDirectory(directory);
            folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException(
                exception is IOException && File.Exists(lockPath)
                    ? $"Another game is already using the data folder {directory}."
                    : $"The data folder {directory} cannot be used: {exception.Message}",
                exception);
        }
    }

    private string LastGoodPath => path + ".bak";

    public JsonObject Read()
    {
        if (!File.Exists(path)) return [];
        if (TryRead(path) is { } values) return values;

        var keptAs = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
        var lastGood = TryRead(LastGoodPath) ?? [];
        try
        {
            File.Copy(path, keptAs);
            File.Move(WriteTemporary(lastGood), path, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException($"{path} is unreadable and cannot be set aside: {exception.Message}", exception);
        }

        Log.Error($"{path} is unreadable. It is kept as {keptAs}, and the last good copy is used.");
        return lastGood;
    }

    public bool TryWrite(JsonObject values)
    {
        try
        {
            var temporary = WriteTemporary(values);
            if (File.Exists(path)) File.Replace(temporary, path, LastGoodPath);
            else File.Move(temporary, path);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not save {path}: {exception.Message}");
            return false;
        }
    }

    public void Dispose() => folderLock?.Dispose();

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static JsonObject? TryRead(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            return null;
        }
    }

    private string WriteTemporary(JsonObject values)
    {
        using var stream = File.Create(path + ".tmp");
        using (var writer = new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            values.WriteTo(writer);
        stream.Flush(flushToDisk: true);
        return stream.Name;
    }
}
