/*
 * Adds reminders to a list that is saved whole after each change.
 */
namespace Brewtide.Platform;

/// <summary>Keeps the schedule in a file. Nothing on a desktop delivers it.</summary>
internal sealed class StoredNotifications(JsonFile<List<Notification>> file) : INotifications
{
    /// <summary>
    /// Held in memory only, so channels must be registered again in each run before Send.
    /// </summary>
    private readonly HashSet<string> channels = [];

    public IReadOnlyList<Notification> Scheduled => file.Value;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public int Send(Notification notification)
    {
        if (!channels.Contains(notification.ChannelId))
        {
            throw new InvalidOperationException($"There is no channel \"{notification.ChannelId}\".");
        }

        file.Value.Add(notification);
        // The id is the list's length after adding: the third notification gets 3, and numbering
        // starts again at 1 after CancelAll.
        return file.Save() ? file.Value.Count : throw new InvalidOperationException("The schedule could not be stored.");
    }

    public void CancelAll()
    {
        file.Value.Clear();
        file.Save();
    }
}
