using Vexlore.AssetLoader;

namespace Brewtide.Day;

/// <summary>The bar in a bubble. It empties with the patience, and changes colour with the mood.</summary>
public sealed class PatienceBarFill : PatienceBarBase
{
    /// <summary>The bar's picture for each level from 1 up. Other levels keep the one it has.</summary>
    public required List<string> sprites;

    public required Image image;

    public override void ChangeLevel(int level)
    {
        base.ChangeLevel(level);
        if (level >= 1 && level <= sprites.Count)
        {
            image.Sprite = AssetLoader.Current.ObjectForKey<Sprite>(sprites[level - 1]);
        }
    }

    public override void SetProgress(float percentage) => image.FillAmount = percentage;
}
