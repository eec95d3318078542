using Newtonsoft.Json;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>A text with one value for each store platform; two are equal when the running platform's values are.</summary>
public class CrossPlatformId(string? iosId, string? androidId)
{
    /// <summary>The running platform's value. The game reports itself as Android to every service.</summary>
    [JsonIgnore]
    public virtual string? Id => AndroidId;

    public virtual string? IosId => iosId;

    public virtual string? AndroidId => androidId;

    public static bool operator ==(CrossPlatformId? left, CrossPlatformId? right) => Equals(left, right);

    public static bool operator !=(CrossPlatformId? left, CrossPlatformId? right) => !Equals(left, right);

    public override bool Equals(object? obj) => obj is CrossPlatformId other && Id == other.Id;

    public override int GetHashCode() => Id?.GetHashCode() ?? 0;

    public override string? ToString() => Id;
}
