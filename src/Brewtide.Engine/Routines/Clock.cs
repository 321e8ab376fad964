/*
 * Tells the date as an origin plus elapsed time plus an offset kept for the run. A stepped clock
 * counts unscaled frame time from the Unix epoch in UTC; otherwise the system's time and zone
 * serve, and elapsed time is zero.
 */
namespace Brewtide.Engine;

/// <summary>The device's calendar, which a host can set as a player can set a phone's.</summary>
public static class Clock
{
    private static readonly PerRun<TimeSpan> Offset = new(() =>
        Runtime.Current.Options.Now is { } start ? ToUtc(start) - Origin : TimeSpan.Zero);

    public static DateTime UtcNow => Origin + Elapsed + Offset.Value;

    /// <summary>The local time.</summary>
    public static DateTime Now
    {
        get => ToLocal(UtcNow);
        // Moves the offset by the gap between the wanted time and the told one, so the clock runs
        // on from there.
        set => Offset.Value += ToUtc(value) - UtcNow;
    }

    public static DateTime Today => Now.Date;

    private static bool IsStepped => Runtime.Current.Options.SteppedClock;

    private static TimeZoneInfo Zone => IsStepped ? TimeZoneInfo.Utc : TimeZoneInfo.Local;

    private static DateTime Origin => IsStepped ? DateTime.UnixEpoch : TimeProvider.System.GetUtcNow().UtcDateTime;

    private static TimeSpan Elapsed =>
        IsStepped ? TimeSpan.FromSeconds(Runtime.Current.FrameClock.Unscaled) : TimeSpan.Zero;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(utc + Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local) =>
        DateTime.SpecifyKind(local - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);
}
