using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>An authoring tool: hands the catalog its children's places, as those of a condiment's pieces.</summary>
public sealed class CondimentFiller : Component
{
    public required CupList list;
    public string key = "";

    public void SaveCondimentFill()
    {
        if (key.Length > 0)
        {
            list.UpdateCondimentFill(new CondimentFillData(key, [.. Node.Children.Select(child => child.LocalPosition)]));
        }
    }
}
