/*
 * Checks which node a press, drag or wheel turn reaches and what comes of it. Nodes made by the
 * Button helper add their name to clicks when clicked, Tray and Card add their drop and drag
 * events to the same list, and the tests compare it in order. Input is given in pixels or by node
 * name through Game, and scroll tests also wait for the motion to settle.
 */
namespace Brewtide.Tests.Engine.UI;

public sealed class PointerTests : UiTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void AButtonClicksOnlyWhenReleasedOverItself()
    {
        Show(Button("Play").Out(out Button button));

        Game.Press("Play");
        Assert.Equal(ControlState.Pressed, button.State);
        Game.MoveTo(Pixel(300, 0));
        Game.Release();
        // Losing the focus cancels a press as well, so the button must neither stay pressed nor
        // click on return.
        Game.Press("Play");
        Game.LoseFocus();
        Game.RegainFocus();
        Assert.Empty(clicks);
        Assert.NotEqual(ControlState.Pressed, button.State);

        Game.Tap("Play");
        Assert.Equal(["Play"], clicks);
    }

    [Fact]
    public void AWorldCanvasGoesWithItsNodeAndLiesAmongTheSprites()
    {
        var sign = Ui.WorldCanvas("Sign", 5, Ui.Fill(Color.White).Sized(64, 64), Button("Read").Sized(64, 64));
        var post = Scene.Add(new Node("Post").With(sign));
        post.Position = new Vector3(2, 1, 0);
        var cover = new SpriteRenderer { Sprite = new Sprite(Texture.White), Color = Color.Black, Size = Vector2.One };
        post.Add(new Node("Cover").With(cover));

        // The post at (2, 1) lies at 256, 128, with 128 pixels to a unit. The sign reaches 32
        // pixels from there, so 40 misses and 24 hits.
        Game.TapAt(Pixel(256 + 40, 128));
        Game.TapAt(Pixel(256 + 24, 128));
        Assert.Equal(["Read"], clicks);
        Assert.Equal(Color.White, Game.Picture().GetPixel(568 + 256, 320 + 128));
        // The sign's order is 5: the cover lies behind it by default and in front at 6.
        cover.SortingOrder = 6;
        Assert.Equal(Color.Black, Game.Picture().GetPixel(568 + 256, 320 + 128));
    }

    [Fact]
    public void ADragIsDroppedOnWhatLiesUnderItsEndUnlessItIsCancelled()
    {
        Show(
            Ui.Box("Tray", Ui.Fill(Color.White).Stretched().Blocking()).Sized(100, 100).At(200, 0)
                .With(new Tray(clicks), new Tray(clicks) { Enabled = false }, new Tray(clicks)),
            Ui.Box("Card").Sized(100, 100).With(new Card(clicks)));

        // Three drags: onto the tray, into empty space, and cancelled over the tray by the lost
        // focus. Only the first is dropped, on the two enabled trays, but each of them ends.
        Game.Drag("Card", "Tray");
        Game.Drag("Card", new Vector2(-200, 0));
        Game.Press("Card");
        Game.MoveTo("Tray");
        Game.LoseFocus();

        Assert.Equal(["got Card", "got Card", "ended", "ended", "ended"], clicks);
    }

    /// <summary>
    /// A null means that the press was caught without a click: a disabled or muted button does not
    /// let it through to Back.
    /// </summary>
    [Theory]
    [InlineData("plain", "Front")]
    [InlineData("disabled", null)]
    [InlineData("muted", null)]
    [InlineData("permeable", "Back")]
    [InlineData("clipped", "Back")]
    [InlineData("sorted behind", "Back")]
    [InlineData("scaled away", "Back")]
    [InlineData("under a picture", "Front")]
    [InlineData("under a blocking picture", null)]
    public void APressGoesToTheFrontMostBoxThatCatchesIt(string front, string? clicked)
    {
        // Front reaches 50 pixels from the middle but its holder only 5, so the tap at 30 hits
        // Front outside the holder; clipping cuts it off there.
        var holder = Ui.Box("Holder", Button("Front")).Sized(10, 10);
        Show(Button("Back"), front switch
        {
            "disabled" => holder.Set<Button>(button => button.Interactable = false),
            "muted" => holder.With(new Group { Interactable = false }),
            "permeable" => holder.With(new Group { BlocksPointer = false }),
            "clipped" => holder.Clipped(),
            "sorted behind" => holder.SortedAt(-1),
            "scaled away" => holder.Scaled(0),
            "under a picture" => holder.With(Ui.Fill(Color.White).Sized(100, 100)),
            "under a blocking picture" => holder.With(Ui.Fill(Color.White).Sized(100, 100).Blocking()),
            _ => holder,
        });

        Game.TapAt(Pixel(30, 0));

        Assert.Equal(clicked, clicks.SingleOrDefault());
        Assert.Null(UiHits.NodeAt(Pixel(300, 0)));
    }

    [Fact]
    public void ADragScrollsAListWithoutPressingItsRowAndTheListSpringsBack()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Button($"Row {i}")).ToArray();
        Show(Ui.Scroll("List", Axis.Vertical, Ui.Column(0, rows)).Sized(200, 300).Out(out ScrollView view));

        Game.Drag("Row 2", new Vector2(0, 100));
        Game.Wait(1);
        Assert.Equal(100, view.Offset.Y, 0.01f);
        Assert.Empty(clicks);

        // 1 is the top of the list and 0 its end.
        view.VerticalPosition = 1;
        Game.Drag("Row 0", new Vector2(0, -200));
        // Pulled 200 past the start, the list gives way by less, then springs back to 0.
        Assert.InRange(view.Offset.Y, -150, -20);
        Game.Wait(1);
        Assert.Equal(0, view.Offset.Y, 0.01f);

        Game.Scroll("List", -100);
        Game.Wait(1);
        Assert.Equal(0, view.VerticalPosition, 0.001f);
        Game.Tap("Row 19");
        Assert.Equal(["Row 19"], clicks);

        view.Enabled = false;
        Game.Drag("Row 18", new Vector2(0, -100));
        Assert.Equal(0, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void AFlickedListCoastsUntilATapStopsItWithoutChoosing()
    {
        Show(Ui.Scroll("List", Axis.Vertical, Button("Rows").Tall(5000)).Sized(200, 300).Out(out ScrollView view));
        Game.PressAt(Pixel(0, -100));
        // Four moves of 40 pixels a frame: the pointer covers 160, so an offset of 400 or more can
        // only come from coasting.
        foreach (var y in new[] { -60, -20, 20, 60 })
        {
            Game.Runtime.Input.Move(Pixel(0, y));
            Game.Step();
        }

        Game.Runtime.Input.Release(Pixel(0, 60));
        Game.Wait(0.3f);
        var coasted = view.Offset.Y;
        // The tap stops the list where it stands and is used up by that, so the button beneath
        // does not click.
        Game.TapAt(Pixel(0, 0));
        Game.Wait(1);

        Assert.InRange(coasted, 400, 900);
        Assert.Equal(coasted, view.Offset.Y);
        Assert.Empty(clicks);
    }

    [Fact]
    public void ADragGoesToTheListThatRunsItsWay()
    {
        var inner = Ui.Scroll("Inner", Axis.Horizontal, Ui.Row(0, Button("Card"), Ui.Box("More").Wide(900))).Sized(200, 100);
        var outer = Ui.Scroll("Outer", Axis.Vertical, Ui.Column(0, inner, Ui.Box("More").Tall(900))).Sized(200, 300);
        Show(outer);

        // The drag runs mostly upwards, so the outer, vertical list takes it although the press
        // begins inside the horizontal one.
        Game.Drag("Card", new Vector2(5, 40));

        Assert.Equal(0, inner.Require<ScrollView>().Offset.X, 0.01f);
        Assert.True(outer.Require<ScrollView>().Offset.Y > 30);
    }

    private Node Button(string name) => Ui.Box(name).Sized(100, 100).OnClick(() => clicks.Add(name));

    private sealed class Tray(List<string> events) : BoxComponent, IUiDropHandler
    {
        public void OnDrop(Node dragged) => events.Add($"got {dragged.Name}");
    }

    private sealed class Card(List<string> events) : BoxComponent, IUiDragHandler
    {
        public void OnBeginDrag(UiPointerEvent pointer) { }

        public void OnDrag(UiPointerEvent pointer) { }

        public void OnEndDrag(UiPointerEvent pointer) => events.Add("ended");
    }
}
