namespace Lumeric.MetaGame.Notifications;

/// <summary>Reminders that the device shows while the game is closed.</summary>
public interface INotificationService
{
    bool IsInitialized { get; }

    Task CheckPermission();

    /// <summary>Replaces whatever was scheduled with the table's regular reminders.</summary>
    void SetUpNotification();

    void CancelNotification();

    void SendNotification(string title, string body, DateTime fireTime, TimeSpan delayTime);

    /// <summary>Schedules one reminder by id, after the given delay or else the table's.</summary>
    void SetupCustomNotification(string notificationId, TimeSpan? delayTime = null);
}

public sealed record NotificationContent(string Title, string Body);
