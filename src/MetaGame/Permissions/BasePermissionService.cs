using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;

namespace Lumeric.MetaGame.Permissions;

/// <summary>Brackets a permission request with signals, so that its dialog isn't taken for the player leaving the game.</summary>
public abstract class BasePermissionService(ILogService log, SignalBus signalBus) : IPermissionService
{
    protected ILogService LOGService => log;

    public async Task<bool> RequestPermission(PermissionRequest request)
    {
        signalBus.Fire(new OnRequestPermissionStartSignal());
        log.Log($"korvaneLog: CheckPermission Start: {request}");
        var isGranted = request == PermissionRequest.Notification
            ? RefuseNotifications()
            : await InternalRequestPermission(request);
        signalBus.Fire(new OnRequestPermissionCompleteSignal(isGranted));
        log.Log($"korvanelog: CheckPermission Complete: {request} - isGranted: {isGranted}");
        return isGranted;
    }

    /// <summary>The platform's step for notifications, which a game built without them never asks for.</summary>
    public abstract Task<bool> InternalRequestNotificationPermission();

    protected abstract Task<bool> InternalRequestPermission(PermissionRequest request);

    protected bool RefuseNotifications()
    {
        log.Log("korvaneLog: You must add KORVANE_NOTIFICATION symbol to request notification permission!");
        return false;
    }
}
