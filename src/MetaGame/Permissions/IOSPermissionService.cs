/*
 * Refuses every request but the microphone without asking the platform. For the microphone it
 * returns at once if access is already authorised, and otherwise asks and waits for the answer.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;

namespace Lumeric.MetaGame.Permissions;

/// <summary>Of all the requests, this platform can authorise only the microphone.</summary>
public sealed class IOSPermissionService(ILogService log, SignalBus signalBus, IPermissionPlatform platform)
    : BasePermissionService(log, signalBus)
{
    private const string Microphone = nameof(PermissionRequest.Microphone);

    public override Task<bool> InternalRequestNotificationPermission() => Task.FromResult(false);

    protected override async Task<bool> InternalRequestPermission(PermissionRequest request)
    {
        if (request != PermissionRequest.Microphone) return false;
        if (platform.IsAuthorized(Microphone)) return true;

        var isAnswered = false;
        platform.Request(Microphone, _ => isAnswered = true);
        await Wait.Until(() => isAnswered);
        // The callback only marks that an answer has come. Whether access was granted is read from
        // the platform afterwards.
        return platform.IsAuthorized(Microphone);
    }
}
