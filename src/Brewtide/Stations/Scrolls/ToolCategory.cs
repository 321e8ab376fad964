namespace Brewtide.Stations;

/// <summary>The kinds of scroll.</summary>
public enum ToolCategory
{
    /// <summary>Customers lose their patience more slowly.</summary>
    SunScroll = 0,

    /// <summary>Goblins' orders can be read.</summary>
    GoblinScroll = 1,
}
