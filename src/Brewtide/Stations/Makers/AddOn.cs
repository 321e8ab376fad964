using Brewtide.Data;

namespace Brewtide.Stations;

/// <summary>A condiment or a garnish on its way to a drink or a snack. Whoever receives it destroys it.</summary>
public sealed class AddOn() : Piece("ADDON", "ADD ON BEGIN DRAG")
{
    /// <summary>Set by its maker.</summary>
    public AddOnData addOnData = null!;

    public void SetRect(float offsetX, float offsetY, float sizeX, float sizeY) =>
        (draggable.collider2d.Offset, draggable.collider2d.Size) =
            (new Vector2(offsetX, offsetY), new Vector2(sizeX, sizeY));
}
