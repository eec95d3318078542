namespace Lumeric.MetaGame.Permissions;

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedAndDontAskAgain,
}

/// <summary>The platform's own permission dialogs, by the platform's name for each permission.</summary>
public interface IPermissionPlatform
{
    /// <summary>The platform's API level, or 0 where it has none.</summary>
    int GetSDKVersionInt();

    bool IsAuthorized(string permission);

    void Request(string permission, Action<PermissionAnswer> onAnswer);
}

/// <summary>A desktop has no runtime permissions: everything is granted.</summary>
public sealed class UnrestrictedPermissionPlatform : IPermissionPlatform
{
    public int GetSDKVersionInt() => 0;

    public bool IsAuthorized(string permission) => true;

    public void Request(string permission, Action<PermissionAnswer> onAnswer) => onAnswer(PermissionAnswer.Granted);
}
