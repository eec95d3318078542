using System.Globalization;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>Remote values travel as text, and mean the same whatever the player's language.</summary>
internal static class RemoteText
{
    /// <summary>
    /// A number has no thousands separators: the invariant culture's own parse of a float reads "1,5" as 15, where whoever
    /// wrote it meant one and a half, so such a text is of the wrong kind.
    /// </summary>
    public static T? Parse<T>(string? text) where T : struct, IParsable<T>
    {
        object? parsed = default(T) switch
        {
            float => Number<float>(text, NumberStyles.Float),
            double => Number<double>(text, NumberStyles.Float),
            int => Number<int>(text, NumberStyles.Integer),
            long => Number<long>(text, NumberStyles.Integer),
            _ => T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null,
        };
        return parsed is T typed ? typed : null;
    }

    private static T? Number<T>(string? text, NumberStyles styles) where T : struct, INumberBase<T> =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var value) ? value : null;
}
