namespace Lumeric.MetaGame.Permissions;

public enum PermissionRequest
{
    Camera,
    Microphone,
    Notification,
    FineLocation,
    CoarseLocation,
    ExternalStorageRead,
    ExternalStorageWrite,
}

public interface IPermissionService
{
    /// <summary>Asks the platform, which may show a dialog. True when the permission is granted.</summary>
    Task<bool> RequestPermission(PermissionRequest request);
}

public sealed record OnRequestPermissionStartSignal;

public sealed record OnRequestPermissionCompleteSignal(bool IsGranted);
