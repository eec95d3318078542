using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Preferences;

/// <summary>The store's file. Whenever the process dies, it holds either the old content or the new.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly FileStream? folderLock;
    private string? lastFailure;

    public PreferenceFile(string directory)
    {
        path = Path.Combine(directory, PreferenceStore.FileName);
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

        var keptAs = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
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
            lastFailure = null;
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // A game saves again and again, and a folder that refuses one save refuses them all.
            if (exception.Message != lastFailure) Log.Error($"Could not save {path}: {exception.Message}");
            lastFailure = exception.Message;
            return false;
        }
    }

    public void Dispose() => folderLock?.Dispose();

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static JsonObject? TryRead(string file)
    {
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { AllowDuplicateProperties = false });
            return root is JsonObject values && values.All(entry => IsTextOrNumber(entry.Value)) ? values : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsFileError(exception))
        {
            return null;
        }
    }

    // A text is only decoded when it is asked for, and a broken escape in it throws then.
    private static bool IsTextOrNumber(JsonNode? node) =>
        node is JsonValue value && (value.TryGetValue(out string? _) || value.GetValueKind() == JsonValueKind.Number);

    private string WriteTemporary(JsonObject values)
    {
        using var stream = File.Create(path + PreferenceStore.WritingSuffix);
        using (var writer = new Utf8JsonWriter(stream, Readable)) values.WriteTo(writer);
        stream.Flush(flushToDisk: true);
        return stream.Name;
    }
}
