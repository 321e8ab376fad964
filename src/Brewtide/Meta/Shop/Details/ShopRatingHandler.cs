/*
 * Grows or trims the rows to a wanted count and passes values and pictures on by index.
 * SetRatingCount must come first, as an index beyond the rows throws.
 */
namespace Brewtide.Meta;

/// <summary>Keeps as many rating rows as the detail panel has upgrades to show.</summary>
public sealed class ShopRatingHandler : Component
{
    public readonly List<ShopRatingRow> panels = [];
    public required Template shopRatingPrefab;

    public void SetRatingCount(int count)
    {
        while (panels.Count > count)
        {
            // Rows leave from the end, so the remaining ones keep their indices.
            panels[^1].Node.Hidden().Destroy();
            panels.RemoveAt(panels.Count - 1);
        }

        while (panels.Count < count)
        {
            panels.Add(shopRatingPrefab.Instantiate<ShopRatingRow>(Node));
        }
    }

    public void SetValueForIndex(float value, int index, int category) => panels[index].SetRating(value, category);

    public void SetSpriteForIndex(Sprite? sprite, int index) => panels[index].SetThumbSprite(sprite);
}
