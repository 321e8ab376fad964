namespace Vexlore.Analytics;

/// <summary>The library's place for analytics in a scene. It gathers nothing.</summary>
public sealed class AnalyticsManager : Component;
