/*
 * Exercises the widgets of the interface one by one: counters, ratings, tooltips, layout groups, a
 * page scroller, progress displays and a generated mask. Plain components are spawned alone and
 * called directly, while those that need layout or pointer input go through Show, which puts them
 * on a canvas and runs a frame. The page tests share Pager, which builds the scroller, and PagesX,
 * which reads how far it has turned.
 */
using Brewtide.Framework;
using Vexlore.UI;

namespace Brewtide.Tests.Framework;

public sealed class WidgetTests : FrameworkTest
{
    private const float PageWidth = 600;

    /// <summary>
    /// The rest is cut off and not rounded, so 9,999 gives 9k. Millions begin only above 1,000,000:
    /// that exact sum still reads 1000k, and one coin more reads 1m.
    /// </summary>
    [Theory]
    [InlineData(998, 3, "998")]
    [InlineData(9_999, 4, "9k")]
    [InlineData(1_000_000, 6, "1000k")]
    [InlineData(1_000_001, 6, "1m")]
    public void TheMoneyBarAbbreviatesWhenItsDigitsRunOut(float coins, int maxDigits, string expected)
    {
        var bar = Spawn(new ShopMoneyBar { priceText = Spawn(new Label()), maxDigits = maxDigits });

        bar.DidChangeCoins(coins, animated: false);

        Assert.Equal(expected, bar.priceText.Text);
    }

    [Fact]
    public void TheMoneyBarCountsAndTicksOnlyForSpacedRises()
    {
        var bar = Spawn(new ShopMoneyBar { priceText = Spawn(new Label()) });
        bar.Node.Add(new AudioSource { Clip = new AudioClip("tick", null) });
        Game.Wait(1);

        bar.DidChangeCoins(500, animated: true);
        Game.Wait(0.05f);
        // Shortly after the change the shown value must lie strictly between the old and the new
        // one, which proves that it counts and does not jump.
        Assert.InRange(bar.lerpedValue, 1, 499);
        bar.DidChangeCoins(600, animated: true);
        Game.Wait(0.6f);
        bar.DidChangeCoins(200, animated: true);
        Game.Wait(0.6f);

        Assert.Equal("200", bar.priceText.Text);
        // Three changes give one tick: 500 is a rise after a second's rest, 600 follows only 0.05
        // seconds later, and 200 is a fall.
        Assert.Single(Game.Played);
    }

    [Fact]
    public void ARatingFillsItsBarsInTurn()
    {
        var panel = Spawn(new RatingPanel { ratings = [.. Enumerable.Range(0, 4).Select(_ => Spawn(new Image()))] });
        panel.Reset();
        // Index 7 lies beyond the four bars; the call must neither throw nor disturb the values
        // checked below.
        panel.SetRating(0.5f, 7);

        // A rating of 0.4 at index 2 means two full bars and then a partial one. At one second per
        // bar, 1.5 seconds fill the first and half of the second.
        panel.AnimateRating(0.4f, 2, durationPerStar: 1);
        Game.Wait(1.5f);
        Assert.Equal([1, 0.5, 0, 0], panel.ratings.Select(bar => Math.Round(bar.FillAmount, 1)));

        Game.Wait(2);
        Assert.Equal([1, 1, 0.4f, 0], panel.currentValues);
    }

    [Fact]
    public void OnlyOneTooltipIsOpen()
    {
        var (a, b) = (Spawn(new TooltipBubble()), Spawn(new TooltipBubble()));

        a.ShowTooltip();
        b.ShowTooltip();
        Assert.Equal((false, true), (a.Node.ActiveSelf, b.Node.ActiveSelf));

        // Showing a tooltip that is already open closes it.
        b.ShowTooltip();
        Assert.False(b.Node.ActiveSelf);
    }

    [Fact]
    public void ALayeredButtonTintsAllItsGraphics()
    {
        var button = new LayeredButton();
        Show(Ui.Box("Layered", Ui.Fill(Color.White).Out(out Image layer)).Sized(100, 100).With(button));

        Game.Press("Layered");
        // Gives the tint time to finish fading before it is compared.
        Game.Wait(0.5f);

        Assert.Equal(button.Tints.Pressed, layer.Tint);
    }

    [Fact]
    public void AFitterAddsUpItsMeasurables()
    {
        float[] widths = [100, 50, 30];
        var parts = widths.Select(width => Ui.Box("Part").With(new LayoutItem { PreferredWidth = width })).ToList();
        var fitter = new UIPositionFitter
        {
            measurables = parts,
            CalculateWidth = true,
            horizontalPadding = 20,
            targetAnchorPosition = new(7, 8),
        };

        Show(Ui.Box("Panel", [.. parts]).With(fitter));

        // The width is 100 + 50 + 30 for the parts plus 20 of padding, which makes 200.
        Assert.Equal((200, new Vector2(7, 8)), (fitter.Box.Size.X, fitter.Box.AnchoredPosition));
    }

    [Fact]
    public void AShortLastRowIsCentred()
    {
        Node[] cells = [.. Enumerable.Range(0, 4).Select(_ => Ui.Box("Cell"))];

        Show(Ui.Box("Grid", cells).With(new CenteredGridLayoutGroup { Columns = 3 }));

        // Three cells fill the first row at -100, 0 and 100. The fourth is alone in its row and
        // sits at 0, where plain left alignment would put it at -100.
        Assert.Equal([-100, 0, 100, 0], cells.Select(cell => cell.LocalPosition.X));
    }

    [Fact]
    public void PagesTurnOnAQuickSwipeAndSnapBackFromASlowOne()
    {
        var snap = Pager(pages: 2);
        var start = PagesX();

        Swipe(seconds: 1);
        Assert.Equal(start, PagesX(), 0.1f);

        // The first quick swipe turns to the second page; the other tries to go past it and must
        // leave the pages where they are.
        Swipe(seconds: 0);
        Swipe(seconds: 0);
        Assert.Equal(start - PageWidth, PagesX(), 0.1f);
        Assert.Equal([false, true], snap.Pagination!.Children.Select(dot => dot.Require<Toggle>().IsOn));
    }

    [Fact]
    public void ASwipeBesideTheViewTurnsThePageForAnOwnerThatChecks()
    {
        var snap = Pager(pages: 2);
        // The press lands outside the scroll view, so the view gets no drag of its own. The
        // routine calls CheckTouch each frame, through press, move and release, as an owner of the
        // scroller would.
        Spawn(new Host()).StartRoutine(Watch());

        Game.PressAt(new Vector2(200, 20));
        Game.MoveTo(new Vector2(150, 30));
        Game.Release();
        Game.Wait(2);

        Assert.Equal(1, snap.CurrentScreen());

        IEnumerator<Wait> Watch()
        {
            while (true)
            {
                snap.CheckTouch();
                yield return Wait.Frame;
            }
        }
    }

    [Theory]
    [InlineData(-0.2f, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.7f, 1)]
    public void ProgressStopsAtItsEnds(float progress, float shown)
    {
        var bar = new ProgressBar { fillImage = Spawn(new Image()) };
        var point = new TexturedProgressPoint
        {
            toPosition = Ui.Box("Marker").Box(),
            toPositionFlicker = Ui.Box("Flicker").Box(),
            background = Ui.Box("Back").Box(),
            backgroundFlicker = Ui.Box("BackFlicker").Box(),
            endPoint = new(100, 0),
            textEnd = new(-40, 0),
            offset = new(5, 0),
        };

        bar.SetProgress(progress);
        point.SetProgress(progress);

        // Progress is held between 0 and 1 before it is used. At 0.25 the marker stands at 25 and
        // the background at 5 - 10 = -5; at 1.7 they stop at 100 and -35.
        Assert.Equal(
            (shown, shown * 100, 5 - (shown * 40)),
            (bar.fillImage.FillAmount, point.toPositionFlicker.AnchoredPosition.X, point.background.AnchoredPosition.X));
    }

    [Fact]
    public void ASinglePageRestsAtTheStart()
    {
        Pager(pages: 1).NextScreen();
        Game.Wait(1);

        // With one page there is nowhere to go, so the content stays half a page left of the
        // middle.
        Assert.Equal(-PageWidth / 2, PagesX());
    }

    [Fact]
    public void TheRadialMaskFadesOutFromItsCentre()
    {
        var mesh = Spawn(new MeshRenderer());
        Spawn(new RadialMaskMaker { meshRenderer = mesh, dimensions = new(64), center = new(0.5f) });
        var mask = mesh.Material!.MainTexture!;

        Assert.Equal(1, mask.GetPixel(32, 32).R, 0.05f);
        // Pixel 48 is 16 from the centre at 32, half of the 32-pixel radius, hence half
        // brightness. The corner is about 45 away, outside the radius, and is fully black.
        Assert.Equal(0.5f, mask.GetPixel(48, 32).R, 0.05f);
        Assert.Equal(Color.Black, mask.GetPixel(0, 0));
    }

    private static float PagesX() => Scene.FindNamed("Pages")!.LocalPosition.X;

    /// <summary>
    /// The frame after adding the widget lets layout run, so that sizes and positions can be read
    /// straight away.
    /// </summary>
    private void Show(Node widget)
    {
        Scene.Add(Ui.Canvas("Screen", 0, widget));
        Game.Step();
    }

    /// <summary>
    /// Adds one dot for each page, since the scroller marks the current page by switching on the
    /// toggle with the same index. Enable is called only once the pages are in the scene.
    /// </summary>
    private ScrollRectSnap Pager(int pages)
    {
        var content = Ui.Box("Pages").With(new GridLayout { Rows = 1, CellSize = new(PageWidth, 300) });
        var snap = new ScrollRectSnap { Pagination = Scene.Add(new Node("Dots")) };
        for (var i = 0; i < pages; i++)
        {
            content.Add(Ui.Box("Page"));
            snap.Pagination.Add(new Node("Dot").With(new Toggle()));
        }

        Show(Ui.Scroll("Pager", Axis.Horizontal, content).Sized(PageWidth, 300).With(snap));
        snap.Enable();
        return snap;
    }

    /// <summary>
    /// Drags 200 to the left, a third of a page, and holds for the given seconds before letting go;
    /// the hold alone makes a swipe slow or quick. The last wait lets the pages come to rest.
    /// </summary>
    private void Swipe(float seconds)
    {
        Game.PressAt(Screen.Size / 2);
        Game.MoveTo((Screen.Size / 2) - new Vector2(200, 0));
        Game.Wait(seconds);
        Game.Release();
        Game.Wait(2);
    }
}
