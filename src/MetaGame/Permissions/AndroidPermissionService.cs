/*
 * Asks for a permission under its Android name, and only if the platform hasn't authorised it yet.
 * Notification requests don't get that far, as the base class refuses them itself.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;

namespace Lumeric.MetaGame.Permissions;

public sealed class AndroidPermissionService(ILogService log, SignalBus signalBus, IPermissionPlatform platform)
    : BasePermissionService(log, signalBus)
{
    public override Task<bool> InternalRequestNotificationPermission() => Task.FromResult(RefuseNotifications());

    protected override async Task<bool> InternalRequestPermission(PermissionRequest request)
    {
        var permission = request.ToPermissionString();
        if (platform.IsAuthorized(permission)) return true;

        PermissionAnswer? answer = null;
        platform.Request(permission, given => answer = given);
        // The wait also ends if the permission becomes authorised without an answer, so the result
        // below accepts either sign.
        await Wait.Until(() => answer is not null || platform.IsAuthorized(permission));
        return answer == PermissionAnswer.Granted || platform.IsAuthorized(permission);
    }
}
