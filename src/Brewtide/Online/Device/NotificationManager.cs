/*
 * Schedules two notifications from the saved start of the daily goal, one 20 hours after it and
 * one 24 hours after it. OnCreate loads both texts and registers the channel before it plans
 * anything, because CreateNotifications uses them. Each planning run cancels what was scheduled
 * and registers again, so it can be repeated without piling up duplicates.
 */
using Brewtide.Data;
using Brewtide.Platform;
using DateHelper;
using Nimbit;

namespace Brewtide.Online;

/// <summary>Keeps the two reminders of the daily goal: that it is almost over, and that a new one is ready.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public const string CHANNEL_BREW_TIDE = "channel_bt";
    public const string UNIVERSAL_TITLE = "Brew Tide";

    private const int HighImportance = 4;

    private static readonly TimeSpan NewGoalAfter = TimeSpan.FromHours(24);
    private static readonly TimeSpan AlmostUpAfter = TimeSpan.FromHours(20);

    private string NEW_GOAL = "";
    private string ALMOST_UP = "";

    private static INotifications Notifications => Services.Current.Notifications;

    /// <summary>Plans both reminders afresh. Before there is a save there is no goal, and nothing to plan.</summary>
    public void CreateNotifications()
    {
        if (PlayerSaveData.Instance is not { } save)
        {
            return;
        }

        Log.Info("Notification Service: Cancelling All Notifications");
        CancelNotifications();
        Log.Info("Notification Service: Registering Notifications On Pause");
        // A goal started on Monday at 09:00 gives Tuesday 09:00 for the new goal and Tuesday 05:00
        // for the almost-up reminder.
        var start = DateTimeHelper.TryParseExactAll(save.GetStringValueForKey("DAILY_GOAL_START"));
        RegisterNotification(CHANNEL_BREW_TIDE, NEW_GOAL, start + NewGoalAfter);
        RegisterNotification(CHANNEL_BREW_TIDE, ALMOST_UP, start + AlmostUpAfter);
    }

    public void CancelNotifications() => Notifications.CancelAll();

    public void RegisterNotification(string channelId, string text, DateTime fireTime)
    {
        // A time already past is dropped silently: for a goal begun 22 hours ago, just the 24-hour
        // reminder is sent.
        if (fireTime < Clock.Now)
        {
            return;
        }

        // The exception is logged and not passed on, so a failure of the first reminder does not
        // keep CreateNotifications from registering the second.
        try
        {
            var id = Notifications.Send(
                new(channelId, UNIVERSAL_TITLE, text, fireTime) { BigText = true, CancelsWhenTapped = true });
            Log.Info("JUST SENT NOTIF ID: " + id);
        }
        catch (InvalidOperationException exception)
        {
            Log.Error("NOTIF ERROR: " + exception.Message);
        }

        Log.Info($"NOTIF REGISTER CALLED --- {fireTime} --- {text}");
    }

    protected override void OnCreate()
    {
        // A duplicate stops here, before it could cancel the reminders that the first instance
        // planned.
        if (DestroyIfDuplicate())
        {
            return;
        }

        (NEW_GOAL, ALMOST_UP) = (Strings.Get("Notifications.NewGoal"), Strings.Get("Notifications.AlmostUp"));
        Notifications.RegisterChannel(
            new(CHANNEL_BREW_TIDE, "Notifications", "Notifications for Brew Tide", HighImportance, CanShowBadge: true));
        CreateNotifications();
    }
}
