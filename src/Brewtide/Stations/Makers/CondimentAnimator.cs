/*
 * Builds a set of sprites from fill data and makes each bob around its own place. The sorting
 * order and picture are remembered, so they apply both to the pieces afloat and to those that
 * SetCondimentFill creates later.
 */
using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>A serving cup's layer of floating condiment pieces.</summary>
public sealed class CondimentAnimator : Component
{
    private const float BobRate = 3;
    private const float BobHeight = 0.01f;

    public readonly List<SpriteRenderer> spriters = [];

    private int sortOrder;
    private Sprite? sprite;

    public static IEnumerator<Wait> BobRoutine(Node node, float amount, float offset)
    {
        // The resting height is read once, when the routine starts, so the node must be in place
        // before then.
        var restY = node.LocalPosition.Y;
        // The phase is in radians and wraps at a full turn; at a rate of 3, one bob takes about
        // 2.1 seconds. The loop ends by itself once the node is destroyed.
        for (var t = offset; node.IsAlive(); t = (t + (BobRate * Time.Delta)) % MathF.Tau)
        {
            node.LocalPosition = node.LocalPosition with { Y = restY + (MathF.Cos(t) * amount) };
            yield return Wait.Frame;
        }
    }

    public void SetSortOrder(int order)
    {
        sortOrder = order;
        spriters.ForEach(spriter => spriter.SortingOrder = order);
    }

    public void SetSprite(Sprite? picture)
    {
        sprite = picture;
        spriters.ForEach(spriter => spriter.Sprite = picture);
    }

    /// <summary>Floats one piece at each of the positions, in place of those there were.</summary>
    public void SetCondimentFill(List<CondimentFillData> fillData)
    {
        spriters.ForEach(spriter => spriter.Node.Destroy());
        spriters.Clear();
        foreach (var (key, positions) in fillData)
        {
            foreach (var position in positions)
            {
                var piece = AddSprite(sortOrder, sprite, key).Node;
                piece.LocalPosition = position;
                // The count already includes this piece, so the offsets run 1, 2, 3 and neighbours
                // do not bob in step.
                StartRoutine(BobRoutine(piece, BobHeight, offset: spriters.Count));
            }
        }
    }

    public SpriteRenderer AddSprite(int order, Sprite? picture, string name)
    {
        spriters.Add(Node.AddSprite(order, picture, name));
        return spriters[^1];
    }
}
