namespace Lumeric.MetaGame.Notifications;

/// <summary>Where translated texts are looked up. The game ships in one language, whose texts are their own keys.</summary>
public static class LocalizationHelper
{
    public static Task<string> GetLocalizationString(string tableName, string entryKey) => Task.FromResult(entryKey);
}
