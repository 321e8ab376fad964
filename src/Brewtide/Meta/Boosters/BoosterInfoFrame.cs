/*
 * Fills its items in booster list order each time it is about to show, stopping at the shorter of
 * the two lists.
 */
namespace Brewtide.Meta;

/// <summary>Explains all the boosters.</summary>
public sealed class BoosterInfoFrame : BoosterOverlayFrame
{
    public required List<BoosterInfoItem> _boosterInfoItems;

    public override void WillShow()
    {
        base.WillShow();
        foreach (var (item, data) in _boosterInfoItems.Zip(GameData.GetBoosterList()))
        {
            item.SetData(data.booster);
        }
    }
}
