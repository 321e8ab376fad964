/*
 * Exercises dragging, dropping and button presses through simulated pointer input, both for nodes
 * in the world and for elements of a screen. The constructor switches touch on and places a cup at
 * Home; helpers add drop areas and buttons, each with a Witness as its delegate. The Witness
 * writes every callback to Heard, so the tests check which callbacks came and in what order.
 */
using Brewtide.Framework;
using Vexlore.Touch;

namespace Brewtide.Tests.Framework;

public sealed class TouchTests : FrameworkTest
{
    private static readonly Vector3 Home = new(-3, 0, 0);

    private readonly Draggable cup;

    public TouchTests()
    {
        // TouchManager is static, and one case below leaves touch switched off. The test class is
        // constructed anew for each case, so switching it on here keeps the cases independent.
        TouchManager.SetTouchEnabled(true);
        cup = Cup("Cup", Home);
    }

    [Theory]
    [InlineData(true, "Near")]
    [InlineData(false, "Far")]
    public void ADropLandsOnTheNearestAreaThatAccepts(bool nearAccepts, string expected)
    {
        // The cup is held at x = 1, where Near is exactly underneath and Far is 0.4 away. Far can
        // therefore win only when Near refuses.
        Area("Far", 0.6f, new DropArea());
        Area("Near", 1, new DropArea(), nearAccepts);

        Game.Press("Cup");
        Game.MoveTo("Near");
        Game.Step();
        // Only the last entry is checked, because other areas may light up on the way; the list is
        // then cleared so that the drop is judged alone.
        Assert.Equal($"{expected} lit", Heard[^1]);
        Heard.Clear();
        Game.Release();

        // The area hears of the drop before the cup does, and goes dark only after the drag has
        // ended.
        AssertHeard($"{expected} took Cup", "Cup dropped", "Cup ended True", $"{expected} dark");
        Assert.Equal(expected, cup.currentDropArea!.Node.Name);
    }

    [Fact]
    public void ARefusedDropGoesBack()
    {
        Area("Full", 1, new DropArea(), accepts: false);
        // Full has the right category but refuses, while OtherKind would accept but wants another
        // category. Neither may light up or take the cup.
        Area("OtherKind", 1, new DropArea()).categories = ["cake"];

        Game.Drag("Cup", "Full");

        AssertHeard("Cup began", "Cup failed", "Cup ended False");
        Assert.Equal(Home, cup.Node.Position);
    }

    [Theory]
    [InlineData("touch off", true)]
    [InlineData("hidden", true)]
    [InlineData("destroyed", false)]
    public void AnInterruptedDragLetsGo(string how, bool goesBack)
    {
        Area("Tray", 1, new DropArea());
        Game.Press("Cup");
        Game.MoveTo("Tray");
        Game.Step();
        AssertHeard("Cup began", "Tray lit");

        Action interrupt = how switch
        {
            "touch off" => () => TouchManager.SetTouchEnabled(false),
            "hidden" => () => cup.Node.SetActive(false),
            _ => cup.Node.Destroy,
        };
        // The pointer is still down at this moment. The release further on must find no drag left
        // to finish, so it adds no callbacks.
        interrupt();
        Game.Step(2);
        Game.Release();

        // A destroyed cup gets no callbacks of its own, but the tray it hovered over must still go
        // dark.
        AssertHeard(goesBack ? ["Cup failed", "Cup ended False", "Tray dark"] : ["Tray dark"]);
        Assert.Equal(goesBack, cup.Node.Position == Home);
        Assert.Null(TouchManager.currentTouch);
    }

    [Fact]
    public void TwoSwitchableAreasSwapTheirCups()
    {
        var left = Area("Left", Home.X, new SwitchableDropArea());
        var right = Area("Right", 1, new SwitchableDropArea());
        var other = Cup("Other", right.Node.Position);
        left.AddDraggable(cup);
        right.AddDraggable(other);

        // Right is occupied, so its cup moves to Left, the area the dragged cup came from.
        Game.Drag("Cup", "Right");

        Assert.Equal((other, cup), (left.currentDraggable, right.currentDraggable));
        Assert.Equal((left, right), (other.currentDropArea, cup.currentDropArea));
        // Homeless belongs to no area, so there is nowhere to send the present occupant and the
        // swap is refused.
        Assert.False(right.AddDraggable(Cup("Homeless", default)));
    }

    [Fact]
    public void AButtonIsPressedOnlyByAReleaseOverIt()
    {
        var button = Button();

        Game.Press("Button");
        // Leaving the button puts out its highlight, and a release elsewhere does not count as a
        // press.
        Game.MoveTo("Cup");
        Game.Release();
        AssertHeard("lit", "dark");

        Game.Tap("Button");
        AssertHeard("lit", "dark", "pressed");

        // An inactive button still lights up and goes dark, but reports no press.
        button.isActive = false;
        Game.TapAt(Aim.MiddleOf(button.Node));
        AssertHeard("lit", "dark");
    }

    [Fact]
    public void TheCategoryFilterSilencesEverythingElse()
    {
        var button = Button();
        // Once a category is enabled, whatever lacks it is ignored: the cup is of category "cup"
        // and the button was given none.
        TouchManager.AddEnabledCategory("cake");

        Game.TapAt(Aim.MiddleOf(button.Node));
        Game.TapAt(Aim.MiddleOf(cup.Node));

        AssertHeard();
    }

    [Fact]
    public void AnElementOfAScreenMovesToAnAreaOrGoesBack()
    {
        var card = Ui.Fill(Color.White).Named("Card").Sized(80, 80).At(-300, 0).With(new Vexlore.UI.Touch.Draggable());
        var slot = Ui.Box("Slot").Sized(100, 100).At(300, 0).With(new Vexlore.UI.Touch.DropArea { useDelegate = false });
        Scene.Add(Ui.Canvas("Screen", 0, slot, card));

        // Dragged 200 straight along the vertical, the card ends far from the slot at x = 300, so
        // it must return to where it started.
        Game.Drag("Card", by: new Vector2(0, 200));
        Assert.Equal(-300, card.Box().AnchoredPosition.X, 0.01f);
        Assert.Equal(0, card.Box().AnchoredPosition.Y, 0.01f);

        Game.Drag("Card", "Slot");
        // A successful drop makes the slot the card's parent, beyond merely moving the card over
        // it.
        Assert.Same(slot, card.Parent);
    }

    /// <summary>
    /// One Witness serves as both delegates of the cup, so its callbacks share a name and keep
    /// their order.
    /// </summary>
    private Draggable Cup(string name, Vector3 position)
    {
        var witness = new Witness(name, Heard);
        var draggable = new Draggable
        {
            category = "cup",
            isDraggable = true,
            returnToOriginalPosition = true,
            dragDelegate = witness,
            draggableDelegate = witness,
        };
        Scene.Add(new Node(name) { LocalPosition = position }.With(new BoxCollider(), draggable));
        return draggable;
    }

    /// <summary>
    /// Accepts only the category "cup" unless the caller replaces the list on the returned area, as
    /// the refusal test does.
    /// </summary>
    private T Area<T>(string name, float x, T area, bool accepts = true) where T : DropArea
    {
        (area.categories, area.dropDelegate) = (["cup"], new Witness(name, Heard, accepts));
        Scene.Add(new Node(name) { LocalPosition = new(x, 0, 0) }.With(new BoxCollider { IsTrigger = true }, area));
        return area;
    }

    private GenericButton Button()
    {
        var button = new GenericButton { buttonDelegate = new Witness("Button", Heard) };
        Scene.Add(new Node("Button").With(new BoxCollider(), button));
        return button;
    }

    /// <summary>
    /// The two DidDrop methods have the same signature in two interfaces. They are implemented
    /// explicitly so that the cup's side is heard as "dropped" and the area's side as "took".
    /// </summary>
    private sealed class Witness(string name, List<string> heard, bool accepts = true)
        : IDraggable, IDraggableDelegate, IDropDelegate, IGenericButtonDelegate
    {
        public void DidBeginDrag(Draggable draggable) => heard.Add($"{name} began");

        public void DidEndDrag(Draggable draggable, bool didDrop) => heard.Add($"{name} ended {didDrop}");

        void IDraggableDelegate.DidDrop(Draggable draggable) => heard.Add($"{name} dropped");

        public void DidFailDrop(Draggable draggable) => heard.Add($"{name} failed");

        public bool ShouldAllowDrop(Draggable draggable) => accepts;

        void IDropDelegate.DidDrop(Draggable draggable) => heard.Add($"{name} took {draggable.Node.Name}");

        public void DidRemove(Draggable draggable) => heard.Add($"{name} lost {draggable.Node.Name}");

        public void OnDropAreaSelect() => heard.Add($"{name} lit");

        public void OnDropAreaDeselect() => heard.Add($"{name} dark");

        public void DidPressButton(GenericButton button) => heard.Add("pressed");

        public void OnHighlightButton(GenericButton button) => heard.Add("lit");

        public void OnUnhighlightButton(GenericButton button) => heard.Add("dark");
    }
}
