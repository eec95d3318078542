using System.Text.RegularExpressions;
using Lumeric.Engine.Hosting;

namespace Lumeric.MetaGame.Notifications;

/// <summary>Fills the placeholders in braces of a reminder's text. One without a replacement becomes the product name.</summary>
public sealed partial class NotificationMappingHelper
{
    public Dictionary<string, string> ReplacementCustoms { get; set; } = [];

    [GeneratedRegex("{.*?}")]
    private static partial Regex Placeholder { get; }

    public async Task<string> GetFormatString(string input)
    {
        var text = await LocalizationHelper.GetLocalizationString("Notification", input);
        return Placeholder.Replace(text, match => GetReplacement(match.Value));
    }

    public string GetReplacement(string id) =>
        ReplacementCustoms.GetValueOrDefault(id.Replace("{", "").Replace("}", ""), Product.Name);
}
