using System.Globalization;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>Remote values travel as text, and mean the same whatever the player's language.</summary>
internal static class RemoteText
{
    public static T? Parse<T>(string? text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
