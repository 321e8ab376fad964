namespace Brewtide.Platform;

/// <summary>A kind of reminder, which players can silence as one. Importance runs from 0 (none) to 4 (high).</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance, bool CanShowBadge);
