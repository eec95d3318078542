namespace Lumeric.Foundation.ScreenFlow.Notices;

public enum NotificationType
{
    /// <summary>A message with one button.</summary>
    Close,

    /// <summary>A question, to confirm or cancel.</summary>
    Option,
}

public sealed class NotificationPopupModel
{
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";
    public NotificationType Type { get; init; }

    /// <summary>The one button of a message.</summary>
    public Action? OkAction { get; init; }

    /// <summary>The confirming button of a question.</summary>
    public Action? OkNoticeAction { get; init; }

    public Action? CancelAction { get; init; }

    /// <summary>Runs first, whichever button is pressed.</summary>
    public Action? CloseAction { get; init; }
}
