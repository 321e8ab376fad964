/*
 * Divides a sheet into square cells for a number of exhibits fixed at the start, then fills the
 * scene with a tile, a caption and a node for each. Size comes first, because the game must be
 * started with a screen that large before Show lays out its pixels. Show expects no more exhibits
 * than were counted, or the extra rows would fall below the screen.
 */
using Brewtide.Desktop;

namespace Brewtide.Tools;

/// <summary>Lays exhibits out in a grid, each with its caption, no larger than life.</summary>
public sealed class ContactSheet(int count)
{
    private const int CellSide = 240;
    private const int CaptionHeight = 24;
    private const int Gap = 8;
    private const float SheetAspect = 1.5f;

    private static readonly Color Ground = Color.Hex("4A4166");
    private static readonly Color Tile = Color.Hex("6F6190");
    private static readonly TextStyle CaptionStyle = new() { Size = 15, Color = Color.White };

    /// <summary>
    /// Ten exhibits give the root of 15, rounded up to 4 columns, and so 3 rows. The cap keeps a
    /// single exhibit from getting 2 columns. The count must be at least one, since Size divides by
    /// the columns.
    /// </summary>
    private readonly int columns = Math.Min(count, Maths.CeilToInt(MathF.Sqrt(count * SheetAspect)));

    public PixelSize Size => new(columns * CellSide, (count + columns - 1) / columns * CellSide);

    public void Show(IReadOnlyList<Exhibit> exhibits)
    {
        // Half the screen's height in world units, so that a sprite at scale 1 covers its own
        // number of pixels.
        Scene.Add(Camera.Build(new Camera { Size = Screen.Height / Sprite.PixelsPerUnit / 2, Background = Ground }));
        var page = Ui.Canvas("Sheet", -1).Set<Canvas>(canvas => canvas.DesignSize = Screen.Size);
        foreach (var (i, exhibit) in exhibits.Index())
        {
            var (left, top) = (i % columns * CellSide, i / columns * CellSide);
            var tile = new Rect(left + (Gap / 2), top + (Gap / 2), CellSide - Gap, CellSide - Gap - CaptionHeight);
            page.With(
                Ui.Fill(Tile).Placed(tile.X, tile.Y, tile.Width, tile.Height),
                Ui.Label(exhibit.Caption, CaptionStyle).Placed(tile.X, tile.Max.Y, tile.Width, CaptionHeight));

            // The tile less its margin is 224 by 200 pixels. Something 448 by 200 allows 0.5
            // across and 1 down, and the smaller one wins; small things stay at 1.
            var room = (tile.Size - new Vector2(Gap)) / Sprite.PixelsPerUnit / exhibit.Bounds.Size;
            var scale = Math.Min(1, Math.Min(room.X, room.Y));
            // The page measures Y from the top and the camera from the bottom, hence the flip.
            var middle = Camera.Main.ScreenToWorld(tile.Center with { Y = Screen.Height - tile.Center.Y });
            exhibit.Node.LocalScale = new Vector3(scale);
            // Centres what the exhibit covers, which need not be centred on its node.
            exhibit.Node.LocalPosition = (middle - (exhibit.Bounds.Center * scale)).WithZ();
            Scene.Add(exhibit.Node);
        }

        Scene.Add(page);
    }
}
