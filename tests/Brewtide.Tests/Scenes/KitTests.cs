/*
 * Puts the kit's controls on a screen one test at a time and works them with a simulated pointer
 * and keys. Show lays the controls out, Out hands back the parts that a test needs to inspect, and
 * Pixel turns a position on the screen into one for the pointer. The checks cover what the player
 * sees as well as the events that the controls raise.
 */
using Brewtide.Framework;
using Brewtide.Scenes;
using Brewtide.Tests.Engine.UI;

namespace Brewtide.Tests.Scenes;

/// <summary>The controls as the screens get them, operated with the pointer.</summary>
public sealed class KitTests : UiTest
{
    [Fact]
    public void AButtonClicksAndLooksPressedAndDisabledAndComesBack()
    {
        // The button's click is played through the audio manager, so a tagged node with one must
        // be in the scene before the press.
        var audio = Scene.Add(new Node { Tag = AudioManager.NodeTag });
        audio.Add(new AudioManager { audioSource = audio.Add(new AudioSource()), buttonPress = Sounds.Clip("button_click") });
        Show(Kit.PriceButton("Buy", "100").Out(out Button button).Out(out Image face).Out(out Label price));

        Game.Press("Buy");
        Assert.Equal("button_green_pressed", face.Sprite!.Name);
        Game.Release();
        Assert.Equal("button_click", Assert.Single(Game.Played).Name);
        button.Interactable = false;
        Assert.Equal(("button_disabled", Palette.Slate), (face.Sprite.Name, price.Outline));
        button.Interactable = true;
        Assert.Equal(("button_green", Palette.Forest), (face.Sprite.Name, price.Outline));
    }

    [Fact]
    public void ExactlyOneTabIsOn()
    {
        Show(Kit.Tabs(Kit.Tab("Items", "").Out(out Toggle items), Kit.Tab("Venues", "").Out(out Toggle venues)));
        List<bool> changes = [];
        items.Changed += changes.Add;

        Game.Tap("Venues");
        // Tapping the tab that is already on must not switch it off, nor raise a second change.
        Game.Tap("Venues");

        Assert.Equal((false, true), (items.IsOn, venues.IsOn));
        Assert.Equal((false, true), (items.OnLook!.ActiveSelf, venues.OnLook!.ActiveSelf));
        Assert.Equal([false], changes);
    }

    [Fact]
    public void ASliderFollowsThePointerToItsEnds()
    {
        Show(Kit.Slider("Music", width: 240).Out(out Slider slider));
        var volume = -1f;
        slider.Changed += value => volume = value;

        Game.PressAt(Pixel(50, 0));
        // The knob's centre travels from -100 to 100, so a press at 50 gives (50 + 100) / 200 =
        // 0.75.
        Assert.Equal(0.75f, volume, 0.001f);
        // The pointer is now past the end and above the slider: the drag must go on, with the
        // value held at 1.
        Game.MoveTo(Pixel(400, 100));
        Game.Release();

        Assert.Equal(1, volume);
        AssertShown(slider.Knob.Node, 100, 0, 44, 44);
    }

    [Fact]
    public void ADropdownOpensOverItsNeighboursAndClosesOnAChoiceOrAClickBesideIt()
    {
        var neighbourClicks = 0;
        // The dropdown sits in a clipped box of its own height, so its list has to show outside
        // that box and over the neighbour.
        Show(
            Ui.Box("Clipped", Kit.Dropdown("Venue").Out(out Dropdown dropdown)).Sized(300, 60).At(0, -280).Clipped(),
            Ui.Box("Neighbour").Sized(900, 400).OnClick(() => neighbourClicks++));
        dropdown.Options = [.. Enumerable.Range(0, 12).Select(i => $"Venue {i}")];
        // The value is set before the test listens, so choices holds only what the pointer chose.
        dropdown.Value = 11;
        List<int> choices = [];
        dropdown.Changed += choices.Add;

        Game.Tap("Venue");
        // This point lies on the neighbour, yet the click may only close the list: neighbourClicks
        // must still be 0 at the end.
        Game.TapAt(Pixel(400, 0));
        Assert.False(dropdown.IsOpen);
        Game.Tap("Venue");
        Game.Tap("Venue 9");

        Assert.Equal([9], choices);
        Assert.Equal(("Venue 9", false, 0), (dropdown.Caption.Text, dropdown.IsOpen, neighbourClicks));
    }

    [Fact]
    public void ATextFieldTakesKeysOnlyWhileItHasTheFocus()
    {
        Show(Kit.TextField("Name", "").Out(out TextField field));
        field.MaxLength = 5;
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Game.Type("x");
        Game.Tap("Name");
        // The first backspace meets an empty field and does nothing. Five letters fit, which gives
        // "Mirab"; the second backspace leaves "Mira", and the line break submits it.
        Game.Type("\bMirabel\b\n");
        Game.TapAt(Pixel(0, 200));
        Game.Type("x");

        Assert.Equal(("Mira", "Mira"), (field.Text, submitted));
    }

    [Fact]
    public void AScrollBarMovesItsListAndARestingScreenAllocatesNothing()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Kit.Row($"Row {i}", "row_plain", Kit.PriceButton("Buy", "5")));
        Show(Kit.Modal("Shop", Kit.FullWindow("", Kit.ScrollList("List", [.. rows]).Stretched().Out(out ScrollView list))));

        Game.Drag("Scroll bar", new Vector2(0, -250));
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        // Motion from the drag must die down first. The counter covers this thread alone, so tests
        // on other threads do not disturb it.
        Game.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Runtime.Step(Headless.FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
