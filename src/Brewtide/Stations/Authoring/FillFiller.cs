/*
 * Copies a serving cup laid out in the scene into the catalog's entry for cupSize. The three save
 * methods write separate parts, the fill tables, the drop point with its height, and the layers'
 * positions, and can be called on their own. Validate only redraws the fillers at the chosen
 * percent.
 */
using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>An authoring tool: writes the serving cup that is laid out under its node into the catalog.</summary>
public sealed class FillFiller : Component
{
    public required CupList list;
    public required Node fillPoint;
    public required Node fillLineStart;
    public required Node fillLineEnd;
    public FillFillerItem[] fillers = [];
    public float percent;
    public CupSize cupSize;

    public void SaveFill() => list.RandomCupDetail(cupSize).progressFillTables =
        Node.GetAllInChildren<FillFillerItem>()
            .ConvertAll(item => new FillFillerData([.. item.scales], item.minPercent, item.maxPercent));

    public void SaveFillPointPositions()
    {
        var detail = list.RandomCupDetail(cupSize);
        detail.dropPoint = fillPoint.LocalPosition;
        // A plain distance without a sign, so markers at heights 1 and -2 give 3. Both positions
        // are local, so the markers need the same parent.
        detail.dropHeight = Vector3.Distance(fillLineStart.LocalPosition, fillLineEnd.LocalPosition);
    }

    public void SaveFillPositions()
    {
        var layers = list.RandomCupDetail(cupSize).assetsLocation.fills;
        foreach (var positioner in Node.GetAllInChildren<FillPositioner>())
        {
            // The index has to exist in fills. If two positioners share one, the later wins, and a
            // layer without any keeps its position.
            layers[positioner.index].fillPosition = positioner.Node.LocalPosition;
        }
    }

    /// <summary>Call it when a value has been edited.</summary>
    public void Validate() => Array.ForEach(fillers, item => item.DrawPercent(percent));
}
