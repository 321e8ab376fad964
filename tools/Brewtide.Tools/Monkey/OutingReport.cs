namespace Brewtide.Tools;

/// <summary>How an <see cref="Outing"/> went.</summary>
/// <param name="Screens">The classes of the screens that came on top.</param>
/// <param name="Failure">What broke and how to see it again; null if nothing did.</param>
public sealed record OutingReport(double MinutesPlayed, IReadOnlyCollection<string> Screens, string? Failure);
