using Newtonsoft.Json;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>An id that forgives the way it was pasted into a settings file: trimmed, and never null.</summary>
[JsonConverter(typeof(Reader))]
public sealed class AdId(string? iosId, string? androidId) : CrossPlatformId(iosId, androidId)
{
    public static readonly AdId Empty = new("", "");

    [JsonIgnore]
    public override string Id => AndroidId;

    public override string IosId => Util.AutoTrimId(base.IosId);

    public override string AndroidId => Util.AutoTrimId(base.AndroidId);

    // Left alone, the serializer would try to fill a setting's default id, which can't change, instead of replacing it.
    private sealed class Reader : JsonConverter<AdId>
    {
        public override bool CanWrite => false;

        public override AdId ReadJson(JsonReader reader, Type type, AdId? existing, bool hasExisting, JsonSerializer serializer)
        {
            var stored = serializer.Deserialize<CrossPlatformId>(reader);
            return new AdId(stored?.IosId, stored?.AndroidId);
        }

        public override void WriteJson(JsonWriter writer, AdId? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
