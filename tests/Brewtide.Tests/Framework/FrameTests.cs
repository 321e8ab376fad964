/*
 * Drives the frame manager through opening, covering, hiding and closing screens, and checks both
 * the notices sent and the state left behind. The test class is itself the manager's delegate, so
 * the notices land in Heard as lines like "map did show". Open puts a frame on its own canvas and
 * asks the manager to show it, and the tests then let game time pass before they look. Timing
 * matters throughout: many checks fall on purpose in the middle of an animation.
 */
using Brewtide.Tutorial;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Tests.Framework;

public sealed class FrameTests : FrameworkTest, IFrameDelegate
{
    private readonly FrameManager screens;

    public FrameTests() => screens = Spawn(new FrameManager { callback = this });

    [Fact]
    public void AScreenHidesUnderAnotherAndComesBackWhenThatCloses()
    {
        Bus.AddListener<TutorialConditionEvent>(e => Heard.Add(e.eventKey));
        var map = Open("map", new Frame());
        Game.Wait(1);
        AssertHeard("map will show", "map did show", "DID_SHOW_FRAME");

        var shop = Open("shop", PopUp(out _));
        Game.Wait(1);
        // The map starts to hide and the shop to show together; the shop does not wait until the
        // map is gone.
        AssertHeard("map will hide", "shop will show", "map did hide", "shop did show", "DID_SHOW_FRAME");

        screens.HideCurrent(animated: true);
        Game.Wait(1);
        // The closing screen's "will hide" is expected twice, and its "did hide" only after the
        // map is back. Code that listens to these notices may depend on that order.
        AssertHeard("shop will hide", "shop will hide", "map will show", "map did show", "DID_SHOW_FRAME", "shop did hide");
        Assert.False(shop.IsAlive());
        Assert.Equal((map, true, 1), (screens.currentFrame, map.isFocused, screens.FrameCount()));
    }

    [Fact]
    public void AScreenThatIsTurnedBackAtAnyMomentEndsOnlyTheWayItWasLastSent()
    {
        var popUp = Open("result", PopUp(out _));
        // Sweeps the moment of interruption from 0 to 39 frames, in both directions, to catch
        // faults that show only at certain points of the animation.
        for (var frames = 0; frames < 40; frames++)
        {
            Overtake(popUp.Show, popUp.Hide, "result did hide");
            Overtake(popUp.Hide, popUp.Show, "result did show");

            void Overtake(Action<bool> first, Action<bool> second, string ending)
            {
                first(true);
                Game.Step(frames);
                // Drops what the first call reported, so that only notices sent after the turn are
                // counted. A late "did" from the overtaken animation would then show up as an
                // extra line.
                Heard.Clear();
                second(true);
                Game.Wait(1);
                Assert.Equal([ending], Heard.Where(line => line.Contains("did")));
            }
        }
    }

    [Fact]
    public void ControlsAnswerOnlyOnceTheScreenHasShown()
    {
        var popUp = Open("pause", PopUp(out var window));
        window.OnClick(() => Heard.Add("tapped"));
        Game.Step(8);
        // Taps by position while the pop-up is still opening, so the touch lands on the button but
        // must be ignored.
        Game.TapAt(Aim.MiddleOf(window));
        Assert.DoesNotContain("tapped", Heard);

        Game.Tap("Window");
        // "tapped" as the last line shows that the click came after the notice that the screen had
        // shown.
        Assert.Equal((Frame.FrameState.Shown, "tapped"), (popUp.state, Heard[^1]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HidingAllDestroysEachScreenAfterOneNotice(bool animated)
    {
        Frame[] frames = [Open("a", PopUp(out _)), Open("b", new Frame()), Open("c", new ScalingFrame())];
        Game.Wait(1);
        Heard.Clear();

        screens.HideAll(animated);
        Game.Wait(1);

        // Sorted, because the order in which the screens go is left open. The filter on "did" also
        // passes over the focus lines.
        Assert.Equal(["a did hide", "b did hide", "c did hide"], Heard.Where(line => line.Contains("did")).Order());
        Assert.All(frames, frame => Assert.False(frame.IsAlive()));
        Assert.Null(screens.currentFrame);
    }

    [Fact]
    public void ScreensCanBeHiddenOrPoppedDownToANamedOne()
    {
        // With shouldHide off, a screen stays shown when another opens above it, so the shop can
        // only be Hidden later through HideToIdentifier.
        var map = Open("map", new Frame { shouldHide = false });
        var shop = Open("shop", new Frame { shouldHide = false });
        Open("detail", new Frame());
        Game.Wait(1);

        screens.HideToIdentifier("map", animated: false);
        Game.Wait(1);
        Assert.Equal((Frame.FrameState.Shown, Frame.FrameState.Hidden), (map.state, shop.state));
        // Hiding leaves the stack as it was: counted from 0 at the top come detail, shop and map,
        // and place 3 is empty. Popping, below, really destroys what lies above the map.
        Assert.Equal((map, null), (screens.FrameFromTop(2), screens.FrameFromTop(3)));

        screens.PopToIdentifier("map", animated: true);
        Game.Wait(1);
        Assert.Equal((map, true, false), (screens.currentFrame, map.isFocused, shop.IsAlive()));
    }

    [Fact]
    public void WhileTimeStandsStillOnlyRealTimeAnimationsRun()
    {
        Time.Scale = 0;
        Game.Step();
        var panel = Ui.Box("Panel");
        // The hud must not hide when the pause screen opens, or its slide could not be followed.
        var sliding = new MovingFrame { movingTransform = panel.Box(), hiddenPosition = new(0, 100), shouldHide = false };
        Open("hud", sliding, panel);
        Open("pause", PopUp(out var window)).shouldHide = false;
        var fading = Open("results", new FadeInFrame());

        Game.Wait(0.5f);
        // Halfway through a one-second slide the easing curve stands at 0.74375, so 74.375 of the
        // 100 units are covered. The tolerance allows for whole frames.
        Assert.Equal(100 - 74.375f, panel.Box().AnchoredPosition.Y, 1.5f);
        Game.Wait(1);
        // The slide and the pop-up have finished although the time scale is 0, while the fade
        // follows scaled time and has not left 0.
        Assert.Equal((true, Vector3.One, 0), (sliding.isShown, window.LocalScale, fading.menuGroup!.Alpha));

        Time.Scale = 1;
        Game.Wait(1.1f);
        Assert.Equal((Frame.FrameState.Shown, 1), (fading.state, fading.menuGroup.Alpha));
    }

    [Fact]
    public void AnInterruptedSlideRunsOnAndTheHideWaitsForIt()
    {
        var box = Ui.Box("Panel").Box();
        var item = new MovingFrameItem { movingTransform = box, hiddenPosition = new(0, 100), hideDuration = 0.1f };
        var frame = Open("hud", new MultiMovingFrame { movingItems = [item] }, box.Node);
        Game.Wait(0.3f);

        frame.Hide(animate: true);
        Game.Wait(0.5f);
        // The hide takes only 0.1 seconds, so after 0.5 it would be over had it begun at once. It
        // is still waiting for the slide in to end.
        Assert.Equal(Frame.FrameState.Hiding, frame.state);
        Game.Wait(0.5f);

        AssertHeard("hud will show", "hud will hide", "hud did hide");
        // No "did show" is sent for the interrupted show, and the panel rests where that slide
        // ended.
        Assert.Equal(item.shownPosition, box.AnchoredPosition);
    }

    [Fact]
    public void HidingTheLoadingScreenSilencesItsShow()
    {
        var overlay = Spawn(new LoadingScreen());
        overlay.Show(() => Heard.Add("first show"));
        overlay.Show(() => Heard.Add("second show"));
        Game.Wait(1.2f);
        // A second Show during the first is dropped together with its callback.
        AssertHeard("first show");

        overlay.Show(() => Heard.Add("interrupted"));
        overlay.Hide(() => Heard.Add("hidden"));
        Game.Wait(1.2f);
        AssertHeard("hidden");
    }

    void IFrameDelegate.FrameDidFocus(Frame frame) => Heard.Add("focus");

    void IFrameDelegate.FrameDidUnfocus(Frame frame) => Heard.Add("unfocus");

    void IFrameDelegate.FrameWillShow(Frame frame) => Heard.Add($"{frame.id} will show");

    void IFrameDelegate.FrameDidShow(Frame frame) => Heard.Add($"{frame.id} did show");

    void IFrameDelegate.FrameWillHide(Frame frame) => Heard.Add($"{frame.id} will hide");

    void IFrameDelegate.FrameDidHide(Frame frame) => Heard.Add($"{frame.id} did hide");

    /// <summary>
    /// Hands out the window as well, so that a test can tap it or read its scale.
    /// </summary>
    private static ScalingFrame PopUp(out Node window)
    {
        window = Ui.Fill(Color.White).Named("Window").Sized(300, 200).With(new Button());
        return new ScalingFrame { scalingItems = [ScalingFrameItem.PopUp(window)] };
    }

    private T Open<T>(string id, T frame, Node? content = null) where T : Frame
    {
        frame.id = id;
        // A scaling frame brings its own content, the node of its first scaling item; for other
        // frames content stays null unless the caller passes it.
        content ??= (frame as ScalingFrame)?.scalingItems.FirstOrDefault()?.scalingTransform;
        Scene.Add(Ui.Canvas(id, sortingOrder: 0).With(content, new Group(), frame));
        // The frame has to be in the scene before the manager animates it.
        screens.Show(frame, animated: true);
        return frame;
    }
}
