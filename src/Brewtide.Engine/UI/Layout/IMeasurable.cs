namespace Brewtide.Engine;

/// <summary>A component whose content has a size of its own: a picture, a text, a row of children.</summary>
public interface IMeasurable
{
    /// <summary>Widths are settled before heights are asked for, so a height may depend on the box's width.</summary>
    Measure Measure(Axis axis);
}
