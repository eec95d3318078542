/*
 * Answers false at once without a dialog, while the base class still fires its signals and logs
 * around the request. Notification requests are refused in the base class, before
 * InternalRequestPermission is reached.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;

namespace Lumeric.MetaGame.Permissions;

/// <summary>Logs every request and refuses it.</summary>
public sealed class DummyPermissionService(ILogService log, SignalBus signalBus) : BasePermissionService(log, signalBus)
{
    public override Task<bool> InternalRequestNotificationPermission()
    {
        LOGService.Log("korvaneLog: DummyPermissionService InternalRequestNotificationPermission");
        return Task.FromResult(false);
    }

    protected override Task<bool> InternalRequestPermission(PermissionRequest request)
    {
        LOGService.Log($"korvaneLog: DummyPermissionService InternalRequestPermission: {request}");
        return Task.FromResult(false);
    }
}
