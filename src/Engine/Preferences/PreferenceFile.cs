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
    private readonly Lock gate = new();
    private JsonObject? lastGood;
    private bool isLastGoodKept;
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
        var lastGood = LastGood();
        try
        {
            File.Copy(path, keptAs);
            File.Move(WriteTemporary(Serialize(lastGood)), path, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException($"{path} is unreadable and cannot be set aside: {exception.Message}", exception);
        }

        Log.Error(lastGood.Count > 0
            ? $"{path} is unreadable. It is kept as {keptAs}, and the last good copy is used."
            : $"{path} is unreadable. It is kept as {keptAs}, and with no good copy to fall back on the game has started afresh.");
        return (JsonObject)lastGood.DeepClone();
    }

    /// <summary>
    /// The text under <paramref name="key"/> in the last good copy, as it was when this run began; null where it holds none.
    /// Once asked, that copy is kept for the rest of the run: the live file may hold the key damaged, and a write of the
    /// file is not atomic in what it does to the copy.
    /// </summary>
    public string? RecallLastGood(string key)
    {
        lock (gate)
        {
            isLastGoodKept = true;
            return LastGood()[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
        }
    }

    public static byte[] Serialize(JsonObject values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, Readable)) values.WriteTo(writer);
        return stream.ToArray();
    }

    /// <summary>
    /// Replaces the file by <paramref name="content"/>, and keeps the file it replaces as the last good copy.
    /// </summary>
    /// <returns>Null once the file holds the content; otherwise why it could not be written.</returns>
    public Exception? TryWrite(byte[] content)
    {
        try
        {
            var temporary = WriteTemporary(content);
            lock (gate)
            {
                LastGood();
                if (isLastGoodKept || !File.Exists(path)) File.Move(temporary, path, overwrite: true);
                else File.Replace(temporary, path, LastGoodPath);
            }

            lastFailure = null;
            return null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // A game saves again and again, and a folder that refuses one save refuses them all.
            if (exception.Message != lastFailure) Log.Error($"Could not save {path}: {exception.Message}");
            lastFailure = exception.Message;
            return exception;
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

    // Read before the first write of the run replaces it, so that it is the copy that the run began with.
    private JsonObject LastGood() => lastGood ??= TryRead(LastGoodPath) ?? [];

    private string WriteTemporary(byte[] content)
    {
        using var stream = File.Create(path + PreferenceStore.WritingSuffix);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
        return stream.Name;
    }
}
