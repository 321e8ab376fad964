/*
 * Takes snacks and cakes that the player drops on it and destroys them, with dust and a sound.
 * Load connects the bin to its drop area, and ShouldAllowDrop then decides what DidDrop gets to
 * see.
 */
using Brewtide.Data;
using Vexlore.Touch;

namespace Brewtide.Stations;

/// <summary>The bin of the later venues, for cakes and wrongly dressed snacks.</summary>
public sealed class TrashBin : Component, IStation, IDropDelegate
{
    private const int FirstVenue = 4;
    private const float HoverScale = 1.05f;

    public required SpriteRenderer trashBin;
    public required DropArea dropArea;
    public required JellyBouncer bouncer;
    public required ParticleSystem dust;
    public required AudioSource audioSource;
    public required AudioClip dropClip;
    public GrillAssets grillAssets = Catalogs.Grills;

    public List<string> AssetsToLoad() => [grillAssets.trashBinAsset.assetBundleName];

    public void Load()
    {
        // In earlier venues the drop area gets no delegate from here and the sprite is left alone.
        if (Floor.Venue >= FirstVenue)
        {
            trashBin.Sprite = Floor.Sprite(grillAssets.trashBinAsset.trashBinAssetName);
            dropArea.dropDelegate = this;
        }
    }

    /// <summary>
    /// A snack answers for itself, and a false from it is final. Only when there is no snack, and
    /// the left side is null, does being a cake decide.
    /// </summary>
    public bool ShouldAllowDrop(Draggable draggable) =>
        draggable.Node.Get<Snack>()?.IsCleanable() ?? draggable.Node.Get<Cake>() is not null;

    public void DidDrop(Draggable draggable)
    {
        if (draggable.category == TouchCategories.Snacks)
        {
            DisposeSnack(draggable);
        }
        else
        {
            DisposeCake(draggable);
        }

        dust.Play();
        audioSource.PlayEffect(dropClip);
    }

    public void DisposeSnack(Draggable draggable)
    {
        // A snack is counted as wasted for the day, but nothing is charged here.
        Floor.Day.SnackWasWasted();
        draggable.Node.Destroy();
    }

    /// <summary>Cakes do not count as waste.</summary>
    public void DisposeCake(Draggable draggable) => draggable.Node.Destroy();

    public void OnDropAreaSelect() => bouncer.Swell(HoverScale);

    public void OnDropAreaDeselect() => bouncer.Bounce();
}
