/*
 * Adds a running stock, its fill picture and its sounds to the press and drag handling of Maker. A
 * subclass supplies the level and the pictures, and takes its piece out through TakeOut. The stock
 * is charged only when the piece is dropped successfully, so a failed drop costs nothing and
 * merely bounces the container.
 */
using Brewtide.Data;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>A jar, a sack or a bag, whose contents visibly run down as pieces are served from it.</summary>
public abstract class StockedMaker : Maker
{
    public required SpriteRenderer containerImage;
    public required SpriteRenderer fillRenderer;
    public required JellyBouncer bouncer;
    public required AudioSource audioSource;
    public required AudioClip useAudio;
    public required AudioClip emptyAudio;

    /// <summary>Its slot in the venue's list.</summary>
    public int posIndex;

    /// <summary>The pieces left.</summary>
    public int currentAmount { get; protected set; }

    public abstract FillLevel currentLevel { get; }

    protected override bool HasStock => currentAmount > 0;

    protected abstract StockPictures Pictures { get; }

    /// <summary>
    /// When true, a drop takes nothing off the amount, though the sound and the picture update
    /// still follow.
    /// </summary>
    protected virtual bool IsBottomless => false;

    public virtual void UpdateFillGraphic() =>
        fillRenderer.Sprite = Floor.Sprite(Pictures.AssetnameForLevel(currentLevel));

    /// <summary>
    /// The empty sound needs both no stock and justEmptied, so a caller can check an already empty
    /// container silently by passing false.
    /// </summary>
    public virtual void CheckIfEmpty(bool justEmptied)
    {
        if (currentAmount <= 0 && justEmptied)
        {
            audioSource.PlayEffect(emptyAudio);
        }
    }

    public override void DidDrop(Draggable draggable)
    {
        base.DidDrop(draggable);
        currentAmount -= IsBottomless ? 0 : 1;
        audioSource.PlayEffect(useAudio);
        // Comes after the subtraction, since the level is worked out from the amount: a last piece
        // takes it from 1 to 0 before the picture is chosen.
        UpdateFillGraphic();
        CheckIfEmpty(justEmptied: true);
    }

    public override void DidFailDrop(Draggable draggable)
    {
        base.DidFailDrop(draggable);
        bouncer.Bounce();
    }

    protected T TakeOut<T>(Template template, Vector3 position, string sprite)
        where T : Piece
    {
        var piece = template.Instantiate(position).Require<T>();
        piece.SetSprite(Floor.Sprite(sprite));
        bouncer.Bounce();
        return piece;
    }

    protected static void Show(SpriteRenderer renderer, string sprite, int order) =>
        (renderer.Sprite, renderer.SortingOrder) = (Floor.Sprite(sprite), order);
}
