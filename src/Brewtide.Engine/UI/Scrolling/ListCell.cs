namespace Brewtide.Engine;

/// <summary>The root component of a cell of a <see cref="RecyclingList"/>.</summary>
public class ListCell : BoxComponent
{
    /// <summary>The entry that the cell shows, or showed last.</summary>
    public int DataIndex { get; internal set; }

    internal Template? Source { get; set; }
}
