namespace Brewtide.Platform;

/// <summary>A reminder shown once, at a local time.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime)
{
    public bool BigText { get; init; }

    public bool CancelsWhenTapped { get; init; }
}
