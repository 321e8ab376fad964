/*
 * Checks where boxes end up under anchors, fitters, rows, columns and grids, and how graphics are
 * painted within them. Tests show a small tree and compare positions counted from the middle of
 * the screen, with y upwards. Rows, columns, grids and fitters get a Game.Step to lay out again
 * after a change, while anchored boxes follow their parent at once. The screen is 1136 by 640
 * pixels except where a test builds its own game.
 */
using static Brewtide.Tests.Engine.Studio;

namespace Brewtide.Tests.Engine.UI;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The smaller of the two scales counts. For 1920 by 1080 that is 1080 / 640 = 1.6875, and 1920
    /// / 1.6875 gives 1138; for 2048 by 1536 it is 2048 / 1024 = 2, so the height grows to 768.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1136, 1138, 640)]
    [InlineData(2560, 1080, 1136, 1517, 640)]
    [InlineData(2048, 1536, 1024, 1024, 768)]
    public void ACanvasExpandsToTheScreenAndFollowsTheCamera(int width, int height, int design, int wide, int high)
    {
        using var game = Headless.Bare(new() { Size = new(width, height) });
        var corner = Ui.Box("Corner").Pinned(Anchor.TopRight);
        var canvas = Scene.Add(Ui.Canvas("Canvas", 0, corner)).Set<Canvas>(it => it.DesignSize = new(design, 640));
        Scene.Add(Camera.Build(new Camera { Size = 7 })).LocalPosition += new Vector3(3, 1, 0);
        game.Step();

        Assert.Equal(new Vector2(wide, high), Vector2.Round(canvas.Box().Size));
        Assert.Equal(new Vector2(width, height), Vector2.Round(Camera.Main.WorldToScreen(corner.Position.XY())));
    }

    [Fact]
    public void BoxesHangFromTheirAnchorsHoweverTheyGotThere()
    {
        var pinned = Ui.Box("Pinned").Sized(40, 20).Pinned(Anchor.BottomRight, 10, 10);
        var stretched = Ui.Box("Stretched").Stretched(10, 20, 30, 40);
        var moved = Ui.Box("Moved").Sized(10, 10).Centered(Anchor.Left);
        var panel = Ui.Box("Panel", pinned, stretched).Sized(200, 100);
        Show(panel, moved);

        // A world unit is 128 pixels here, so the box stands at 128 and keeps that place under its
        // new parent.
        moved.Position = new Vector3(1, 0, 0);
        moved.SetParent(panel);
        AssertShown(moved, 128, 0, 10, 10);

        panel.Sized(400, 200);
        AssertShown(pinned, 170, -80, 40, 20);
        AssertShown(stretched, -10, 10, 360, 140);
        // The panel's left edge went from -100 to -200, and the box anchored to it went along,
        // from 128 to 28.
        AssertShown(moved, 28, 0, 10, 10);
        // Stretched takes left, top, right and bottom, while the offsets are measured from the
        // lower left and upper right corners, so insets at the latter are negative.
        Assert.Equal((new Vector2(10, 40), new Vector2(-30, -20)), (stretched.Box().OffsetMin, stretched.Box().OffsetMax));
    }

    /// <summary>
    /// The first two modes use the box's own 100 by 80 and ignore the parent. The others follow it:
    /// at 200 by 250, fitting gives 200 by 100 and covering 500 by 250.
    /// </summary>
    [Theory]
    [InlineData(AspectMode.HeightFromWidth, 100, 50, 100, 50)]
    [InlineData(AspectMode.WidthFromHeight, 160, 80, 160, 80)]
    [InlineData(AspectMode.FitInParent, 300, 150, 200, 100)]
    [InlineData(AspectMode.CoverParent, 600, 300, 500, 250)]
    public void AFitterKeepsItsRatioAsItsParentChanges(AspectMode mode, float width, float height, float later, float laterHeight)
    {
        var fitted = Ui.Box("Fitted").Sized(100, 80).With(new AspectFitter { Mode = mode, Ratio = 2 });
        var parent = Ui.Box("Parent", fitted).Sized(300, 300);
        Show(parent);
        AssertShown(fitted, 0, 0, width, height);

        parent.Box().Size = new Vector2(200, 250);
        Game.Step();
        AssertShown(fitted, 0, 0, later, laterHeight);
    }

    [Fact]
    public void ARowSharesItsRoomAndClosesUpOverHiddenChildren()
    {
        Node first = Ui.Box("First").Sized(100, 20), second = Ui.Box("Second").Sized(50, 20);
        var rest = Ui.Box("Rest").GrowsWide().GrowsTall();
        var background = Ui.Box("Background").Stretched();
        // Of 400, padding leaves 360; two boxes and two gaps take 170, and the rest gets 190. The
        // stretched background stands outside the row and costs no gap.
        Show(Ui.Row(10, background, first, second, rest).Padded(20).Sized(400, 100));
        AssertShown(second, -45, 0, 50, 20);
        AssertShown(rest, 85, 0, 190, 60);
        AssertShown(background, 0, 0, 400, 100);

        first.SetActive(false);
        Game.Step();
        AssertShown(second, -155, 0, 50, 20);
        AssertShown(rest, 30, 0, 300, 60);
    }

    [Fact]
    public void AColumnGrowsWithTheTextInARowWithinIt()
    {
        var text = Ui.Label("Tea", TextStyle.Default).Out(out Label label);
        var column = Ui.Column(10, Ui.Row(0, Ui.Box("Icon").Sized(20, 20), text), Ui.Box("Foot").Sized(10, 30)).Wide(120);
        Show(column);
        // The row is as high as its text, 24, and 10 of spacing and 30 for the foot make 64.
        // Below, the longer text needs 54.
        AssertShown(column, 0, 0, 120, 64);

        label.Text = "Peppermint chamomile elderberry";
        label.FontSize = 15;
        Game.Step();
        AssertShown(column, 0, 0, 120, 94);
        Assert.Equal(15, label.ShownSize);
    }

    [Fact]
    public void AGridFillsItsLinesFromTheStartCorner()
    {
        var cells = Enumerable.Range(0, 4).Select(i => Ui.Box($"Cell {i}")).ToArray();
        var grid = Ui.Grid(3, new Vector2(50, 40), new Vector2(10, 20), cells);
        Show(grid);
        AssertShown(grid, 0, 0, 170, 100);
        AssertShown(cells[3], -60, -30, 50, 40);

        // Without a column count, 110 holds two cells and a gap; filled from the lower right, the
        // fourth cell lands at the upper left.
        grid.Wide(110).Set<GridLayout>(layout => (layout.Columns, layout.StartCorner) = (null, Anchor.BottomRight));
        Game.Step();
        AssertShown(cells[3], -30, 30, 50, 40);
    }

    [Fact]
    public void GraphicsAreDrawnInTreeOrderThroughClipsGroupsAndFills()
    {
        Color red = new(1, 0, 0), green = new(0, 1, 0);
        Show(
            Ui.Fill(green).Sized(20, 20).SortedAt(1),
            Ui.Box("Window", Ui.Fill(red).Sized(400, 400)).Sized(100, 100).Clipped(),
            Ui.Box("Faded", Ui.Fill(green).Sized(100, 100).Set<Image>(bar => bar.FillAmount = 0.5f))
                .At(200, 0).With(new Group { Alpha = 0.4f }));

        var picture = Painter.Capture();
        // Green wins at 0 by its sorting order though it comes first in the tree, 60 lies beyond
        // the clip at 50, and 190 shows 0.4 * 255 = 102, hex 66, in the filled half.
        string[] seen = [.. new[] { 0, 40, 60, 190, 210 }.Select(x => picture.GetPixel(568 + x, 320).ToHex()[..6])];
        Assert.Equal(["00FF00", "FF0000", "000000", "006600", "000000"], seen);
    }

    /// <summary>Quarters of a picture as they show, by where they are: upper left, upper right, lower left, lower right.</summary>
    [Theory]
    [InlineData(FillMode.FromLeft, "0000FF 000000 FF0000 000000")]
    [InlineData(FillMode.FromRight, "000000 FFFFFF 000000 00FF00")]
    [InlineData(FillMode.FromBottom, "000000 000000 FF0000 00FF00")]
    [InlineData(FillMode.FromTop, "0000FF FFFFFF 000000 000000")]
    public void AHalfFilledPictureShowsItsOwnHalfInPlace(FillMode mode, string quarters)
    {
        // SVG counts y downwards, so blue and white are the upper pair.
        var quartered = Markup("0 0 2 2",
            Box(0, 0, 1, 1, "#00f") + Box(1, 0, 1, 1, "#fff") + Box(0, 1, 1, 1, "#f00") + Box(1, 1, 1, 1, "#0f0"));
        Show(Ui.Image(null).Sized(100, 100).Set<Image>(image =>
            (image.Sprite, image.FillMode, image.FillAmount) = (Sprite.FromSvg("quartered", quartered), mode, 0.5f)));

        var picture = Painter.Capture();
        var seen = new[] { (-25, 25), (25, 25), (-25, -25), (25, -25) }
            .Select(point => picture.GetPixel(568 + point.Item1, 320 + point.Item2).ToHex()[..6]);
        Assert.Equal(quarters, string.Join(' ', seen));
    }
}
