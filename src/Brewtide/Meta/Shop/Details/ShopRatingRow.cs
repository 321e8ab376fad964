using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>One upgrade in the detail panel: a bar of what it does now, over a bar of what the next level would do.</summary>
public sealed class ShopRatingRow : AnimatedRatingPanel
{
    public const int CurrentBar = 0;
    public const int NextBar = 1;

    public required Image thumbnail;
    public required LocalizedLabel title;
    public required LocalizedLabel level;

    public void SetThumbSprite(Sprite? sprite)
    {
        thumbnail.Sprite = sprite;
        thumbnail.SetNativeSize();
    }

    public void SetCaption(ShopUpgradeItem item, int currentLevel)
    {
        title.Key = "ShopItems." + item.title;
        level.Show("Shop.Level", currentLevel, item.maxLevel);
    }
}
