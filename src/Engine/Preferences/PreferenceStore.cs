using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Preferences;

/// <summary>
/// Texts and numbers by key that outlast the process. They reach the disk on <see cref="Save"/>, pause and quit, and at the
/// end of a frame in which <see cref="SaveSoon"/> was called. Every write is made on a worker, in order. A file edited by
/// hand may hold values of other kinds: each is named as the file loads and kept as a text under its key with
/// <see cref="DamagedSuffix"/>, and its key reads as holding nothing until it is set.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    /// <summary>The file in the data folder; a write goes through one with <see cref="WritingSuffix"/> added.</summary>
    public const string FileName = "prefs.json";

    public const string WritingSuffix = ".tmp";

    /// <summary>Added to <see cref="FileName"/> for the copy that the last write replaced.</summary>
    public const string LastGoodSuffix = ".bak";

    /// <summary>Added to a key for the copy of a value under it that could not be used.</summary>
    public const string DamagedSuffix = ".bad";

    /// <summary>How often a failing write is tried again while nothing else asks for one, in seconds of real time.</summary>
    public const double RetrySeconds = 1;

    private static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly PreferenceFile file;
    private readonly PreferenceWriter writer;
    private readonly Runtime game;
    private readonly Dictionary<string, JsonNode?> otherKinds = [];
    private JsonObject values = [];
    private bool isDirty;
    private bool isWriteDue;
    private double nextRetry;

    /// <param name="game">The game whose thread alone may touch the values.</param>
    public PreferenceStore(string directory, Runtime game)
    {
        file = new(directory);
        writer = new(file);
        this.game = game;
    }

    /// <summary>
    /// Raised on the writer's worker after each write, in order: when the file holds a content, or when a write has failed.
    /// A handler must be quick and must not touch the game.
    /// </summary>
    public event Action<SaveAttempt>? Written
    {
        add => writer.Written += value;
        remove => writer.Written -= value;
    }

    /// <summary>
    /// Why the last write failed, for as long as writes fail; null once one has succeeded. Before the first it says why
    /// the folder refused a write as the game started, if it did. A write that fails is tried again at the end of a frame
    /// every <see cref="RetrySeconds"/>, and on every save.
    /// </summary>
    public SaveFailure? Failure => writer.Failure;

    public bool HasKey(string key)
    {
        Check();
        return values.ContainsKey(key);
    }

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// The value under <paramref name="key"/> where it is no text, as its JSON and its kind in words ("a number", "an
    /// object"); null where the key holds a text or nothing. A value of a kind that the store does not hold is answered
    /// until the key is set, so that what reads a text there can tell it from nothing.
    /// </summary>
    public (string Json, string Kind)? GetOther(string key)
    {
        Check();
        if (values[key] is JsonValue value && value.GetValueKind() == JsonValueKind.Number) return (JsonOf(value), "a number");
        return otherKinds.TryGetValue(key, out var other) ? (JsonOf(other), KindOf(other)) : null;
    }

    /// <summary>
    /// The text under <paramref name="key"/> in the file as the last write before this run left it; "" where it holds none.
    /// From then on that copy is kept until the run ends, so that whatever the live file holds damaged stays recoverable.
    /// </summary>
    public string RecallLastGood(string key) => file.RecallLastGood(key) ?? "";

    /// <summary>
    /// Returns when the values have reached the disk, after everything asked before. A write that fails is logged, leaves
    /// the old file, and is tried again by the next call.
    /// </summary>
    public void Save()
    {
        Check();
        Commit();
        writer.WaitForAll();
    }

    /// <summary>Has the values written at the end of this frame, without waiting for the disk.</summary>
    public void SaveSoon()
    {
        Check();
        isWriteDue = true;
    }

    /// <summary>Writes whatever is still on its way to the disk, as a kill a moment later would find it.</summary>
    public void Dispose()
    {
        try
        {
            if (isWriteDue) Commit();
            writer.WaitForAll();
        }
        finally
        {
            file.Dispose();
        }
    }

    /// <summary>Reads the values, and learns whether they can be written, so that a refusal is known from the start.</summary>
    internal void Load()
    {
        values = file.Read();
        otherKinds.Clear();
        foreach (var (key, value) in values.Where(entry => !IsTextOrNumber(entry.Value)).ToList())
        {
            values.Remove(key);
            otherKinds[key] = value;
        }

        foreach (var (key, value) in otherKinds)
        {
            var keptAs = key + DamagedSuffix;
            values[keptAs] = JsonOf(value);
            isDirty = true;
            Log.Warning($"{FileName} holds {KindOf(value)} under {key}, where only a text or a number can stand; it is kept "
                + $"as {keptAs}, and {key} reads as holding nothing.");
        }

        writer.Probe();
    }

    /// <summary>
    /// Hands what <see cref="SaveSoon"/> asked for to the worker, as one write, or tries a failed write again when it is
    /// due; <paramref name="now"/> is in seconds of real time.
    /// </summary>
    internal void CommitDue(double now)
    {
        if (!isWriteDue && !(writer.HasFailed && now >= nextRetry)) return;

        nextRetry = now + RetrySeconds;
        Commit();
    }

    private void Commit()
    {
        isWriteDue = false;
        if (!isDirty && !writer.HasFailed) return;

        isDirty = false;
        writer.Write(PreferenceFile.Serialize(values));
    }

    [Conditional("DEBUG")]
    private void Check([CallerMemberName] string member = "") => GameThread.Check(game, nameof(PreferenceStore), member);

    private static bool IsTextOrNumber(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() is JsonValueKind.String or JsonValueKind.Number;

    private static string JsonOf(JsonNode? node) => node?.ToJsonString(Relaxed) ?? "null";

    private static string KindOf(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        _ => "null",
    };

    private T Get<T>(string key, T fallback, [CallerMemberName] string member = "")
    {
        Check(member);
        return values[key] is JsonValue value && value.TryGetValue<T>(out var typed) ? typed : fallback;
    }

    private void Set(string key, JsonNode? value, [CallerMemberName] string member = "")
    {
        Check(member);
        otherKinds.Remove(key);
        if (JsonNode.DeepEquals(values[key], value)) return;
        values[key] = value;
        isDirty = true;
    }
}
