namespace Brewtide.Platform;

/// <summary>Reminders that a phone shows while the game is closed.</summary>
public interface INotifications
{
    IReadOnlyList<Notification> Scheduled { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Answers the notification's id. Throws when it cannot be scheduled.</summary>
    int Send(Notification notification);

    void CancelAll();
}
