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

    private const string ProbeExtension = ".probe";

    private readonly string path;
    private readonly IDisposable? folderLock;
    private readonly Lock gate = new();
    private JsonObject? lastGood;
    private bool isLastGoodKept;
    private bool isFailing;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    /// <exception cref="StartupException">The folder cannot be made or opened.</exception>
    public PreferenceFile(string directory)
    {
        path = Path.Combine(directory, PreferenceStore.FileName);
        try
        {
            Directory.CreateDirectory(directory);
            folderLock = FolderLock.Take(directory);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StartupException($"The data folder {directory} cannot be used: {exception.Message}", exception);
        }
    }

    private string LastGoodPath => path + PreferenceStore.LastGoodSuffix;

    /// <summary>
    /// The values in the file, or else in the last good copy, saying so. Whatever cannot be read is set aside under a
    /// name of its own where the folder allows, so that nothing replaces it.
    /// </summary>
    public JsonObject Read()
    {
        var (lastGood, lastGoodKeptAs) = ReadLastGood();
        if (Path.Exists(path))
        {
            if (TryRead(path, out var problem) is { } values)
            {
                if (lastGoodKeptAs is not null) Log.Warning($"{LastGoodPath} is unreadable. It is kept as {lastGoodKeptAs}.");
                return values;
            }

            var outcome = Outcome(lastGood, lastGoodKeptAs);
            Log.Error(SetAsideLive() is { } keptAs
                ? $"{path} {problem}. It is kept as {keptAs}, and {outcome}"
                : $"{path} {problem}, and it cannot be set aside; {outcome}");
        }
        else if (lastGoodKeptAs is not null)
        {
            Log.Error($"{path} is missing, and its last good copy is unreadable and kept as {lastGoodKeptAs}; "
                + "the game has started afresh.");
        }
        else if (lastGood.Count > 0)
        {
            Log.Error($"{path} is missing, and the last good copy is used.");
        }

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

            if (isFailing) Log.Info($"Progress is saved again in {path}.");
            isFailing = false;
            return null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return Failed(exception);
        }
    }

    /// <summary>
    /// Makes and removes a file beside the store's, so that a folder which takes no writes, such as a read-only one, is
    /// known as the game starts rather than at its first save.
    /// </summary>
    /// <returns>Null if the folder takes a write; otherwise why not.</returns>
    public Exception? TryProbe()
    {
        try
        {
            // Named apart from the store's own files, so that nobody who follows them takes it for a write.
            using (File.Create(Path.ChangeExtension(path, ProbeExtension), 1, FileOptions.DeleteOnClose)) { }
            if (SaveFailure.FolderInTheWay(path) is { } taken) throw new IOException($"{taken} is a folder, not a file.");
            return null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return Failed(exception);
        }
    }

    /// <summary>Names the fault behind a failed <see cref="TryWrite"/>.</summary>
    public SaveFailure Describe(Exception exception) => SaveFailure.Of(exception, path);

    public void Dispose() => folderLock?.Dispose();

    private Exception Failed(Exception exception)
    {
        // A game saves again and again, and a folder that refuses one save refuses them all until it is put right.
        if (!isFailing) Log.Error($"Could not save {path}: {exception.Message}");
        isFailing = true;
        return exception;
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static JsonObject? TryRead(string file) => TryRead(file, out _);

    private static JsonObject? TryRead(string file, out string problem)
    {
        problem = "is unreadable";
        if (Directory.Exists(file))
        {
            problem = "is a folder, not a file";
            return null;
        }

        try
        {
            var root = JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { AllowDuplicateProperties = false });
            return root is JsonObject values && values.All(entry => IsDecodable(entry.Value)) ? values : null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            problem = $"cannot be read ({exception.Message.TrimEnd('.')})";
            return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Moves a file or folder out of the way, to the first free name of its kind; null if the folder refuses.</summary>
    private static string? TrySetAside(string file)
    {
        var keptAs = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(file)) Directory.Move(file, keptAs);
            else File.Move(file, keptAs);
            return keptAs;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return null;
        }
    }

    private static string Outcome(JsonObject lastGood, string? lastGoodKeptAs) => (lastGood.Count, lastGoodKeptAs) switch
    {
        ( > 0, _) => "the last good copy is used.",
        (_, { } keptAs) =>
            $"its last good copy, unreadable too, as {keptAs}; with no good copy to fall back on the game has started afresh.",
        _ => "with no good copy to fall back on the game has started afresh.",
    };

    /// <summary>The last good copy as this run begins. One that cannot be read is set aside before a write replaces it.</summary>
    private (JsonObject Values, string? KeptAs) ReadLastGood()
    {
        if (!Path.Exists(LastGoodPath)) return (lastGood = [], null);
        if (TryRead(LastGoodPath) is { } values) return (lastGood = values, null);

        lastGood = [];
        return ([], TrySetAside(LastGoodPath));
    }

    /// <summary>Sets the unreadable live file aside and puts the last good copy in its place; answers where it went.</summary>
    private string? SetAsideLive()
    {
        if (TrySetAside(path) is not { } keptAs)
        {
            // Replacing it would make it the last good copy, in place of the one that is being used.
            isLastGoodKept = true;
            return null;
        }

        try
        {
            File.Move(WriteTemporary(Serialize(LastGood())), path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // The next save puts the values in place, or shows why it cannot.
        }

        return keptAs;
    }

    // A text is only decoded when it is asked for, and a broken escape in it throws then. Values of every kind are read,
    // and the store sets aside those that it does not hold, but a text that cannot be decoded makes the file unreadable.
    private static bool IsDecodable(JsonNode? node) => node switch
    {
        JsonObject entries => entries.All(entry => IsDecodable(entry.Value)),
        JsonArray items => items.All(IsDecodable),
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.TryGetValue(out string? _),
        _ => true,
    };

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
