namespace Lumeric.Foundation.UserData;

/// <summary>Every saved record has been loaded into the live records.</summary>
public sealed class UserDataLoadedSignal;
