namespace Brewtide.Engine;

/// <summary>A value that content writes as one text of several numbers, such as a price for every level.</summary>
public interface INumberList
{
    /// <summary>Its entries as they are written. One that is no number is for the rules that read it to find.</summary>
    IEnumerable<string> Entries { get; }
}
