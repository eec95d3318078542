/*
 * Translates each request into the permission name that Android uses, which
 * AndroidPermissionService passes to the platform both to check and to ask. A value without a case
 * throws, so a new member of PermissionRequest needs its own line here.
 */
namespace Lumeric.MetaGame.Permissions;

public static class PermissionHelper
{
    public static string ToPermissionString(this PermissionRequest permission) => permission switch
    {
        PermissionRequest.Camera => "android.permission.CAMERA",
        PermissionRequest.Microphone => "android.permission.RECORD_AUDIO",
        PermissionRequest.Notification => "android.permission.POST_NOTIFICATIONS",
        PermissionRequest.FineLocation => "android.permission.ACCESS_FINE_LOCATION",
        PermissionRequest.CoarseLocation => "android.permission.ACCESS_COARSE_LOCATION",
        PermissionRequest.ExternalStorageRead => "android.permission.READ_EXTERNAL_STORAGE",
        PermissionRequest.ExternalStorageWrite => "android.permission.WRITE_EXTERNAL_STORAGE",
        _ => throw new ArgumentOutOfRangeException(nameof(permission), permission, "Permission Not Implemented"),
    };
}
