namespace Brewtide.Stations;

/// <summary>Marks, for a <see cref="FillFiller"/>, where one layer of a serving cup sits.</summary>
public sealed class FillPositioner : Component
{
    public int index;
    public string key = "";
}
