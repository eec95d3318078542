using Lumeric.Foundation.Logging;

namespace Lumeric.MetaGame.Notifications;

/// <summary>Stands in where the platform has no local notifications: it schedules nothing and logs each request by id.</summary>
public sealed class DummyNotificationService(ILogService log) : INotificationService
{
    public bool IsInitialized => false;

    public Task CheckPermission() => Task.CompletedTask;

    public void SetUpNotification() { }

    public void CancelNotification() { }

    public void SendNotification(string title, string body, DateTime fireTime, TimeSpan delayTime) { }

    public void SetupCustomNotification(string notificationId, TimeSpan? delayTime = null) =>
        log.Log($"Notify: Id - {notificationId}, delay - {delayTime}");
}
