/*
 * Drives the guest collection, its card details and the paid draw through a headless game, by
 * tapping, dragging and scrolling named nodes as a player would. A test starts the game on the
 * map, often with chosen coins or options, opens the screen and lets game time pass before it
 * asserts. Results are read from three places: the player save, the live panels, and the asset
 * loader's set of sprites. Time must be advanced between an action and its check, since screens
 * open, close and settle over several frames.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.Tutorial;
using Vexlore.AssetLoader;

namespace Brewtide.Tests.Meta;

public sealed class GuestTests
{
    /// <summary>
    /// Reads Instance on each use, so a test that restarts the game halfway doesn't hold on to an
    /// object from before.
    /// </summary>
    private static PlayerSaveData Save => PlayerSaveData.Instance;

    /// <summary>
    /// Sums the levels over the whole catalog, so a draw can be counted without knowing which guest
    /// it gave: one draw from an empty collection makes 1.
    /// </summary>
    private static int AllLevels => Catalogs.Guests.keys.Sum(Save.GetGuestLevel);

    [Fact]
    public void GoingBackAtAnyMomentOfTheOpeningLeavesNothingBehind()
    {
        using var game = Maps.Start();
        // Steps through 0, 4, 8 and so on up to 56 frames, so that the back key lands at different
        // moments of the opening, the very first included.
        for (var frames = 0; frames < 60; frames += 4)
        {
            game.Tap("Guests");
            game.Step(frames);
            game.Back();
            // The log is counted after the back key, so a screen that was fully shown before it
            // doesn't fail the test, but one that finishes opening afterwards does.
            var earlier = game.Logged.Count;
            game.Wait(1);
            Assert.Null(Scene.Find<GuestFrame>());
            Assert.DoesNotContain(game.Logged.Skip(earlier), entry => entry.Message == "GuestFrame is shown");
        }
    }

    [Fact]
    public void LevelsCostMoreAndTooLittleLeadsToTheMarket()
    {
        // The sum is 4749. Two levels take 3250 of it, and the 1499 left doesn't pay for the third
        // press, which leads to the GetMore button instead.
        using var game = Maps.Start(coins: 2000 + 1250 + 1499);
        game.Open<GuestFrame>("Guests");
        for (var press = 0; press < 3; press++)
        {
            game.Tap("Action/Buy");
            game.Wait(1);
        }

        game.Open<MarketFrame>("GetMore");
        game.WaitFor("coins_1");
        // Killing the game before the assertion means that the level and the coins must already
        // have been saved when they changed.
        game.Restart(killed: true);
        game.OpenMap();
        Assert.Equal((2, 1499), (Save.GetGuestLevel("G_DAISY"), Save.CurrentCoins));
    }

    [Theory]
    [InlineData(6, 0, false)]
    [InlineData(6, 1, true)]
    [InlineData(10, 0, true)]
    public void ASeasonalGuestIsListedInSeasonOrOnceOwned(int month, int level, bool isListed)
    {
        using var game = Maps.Start(
            options: new() { Now = new(2026, month, 10), Save = save => save.SetGuestLevel("G_JACK", level) });
        // The position is compared with 1, so a result of 1 or lower counts as not listed.
        Assert.Equal(isListed, game.Open<GuestFrame>("Guests").guestPanel.SearchForKey("G_JACK") > 1);
    }

    [Fact]
    public void TheCarouselKeepsOnlyThePicturesInView()
    {
        using var game = Maps.Start();
        var panel = game.Open<GuestFrame>("Guests").guestPanel;
        foreach (var direction in (int[])[-1, -1, 1, 1, 1])
        {
            game.Drag("Carousel", new Vector2(400 * direction, 0));
            game.Wait(2);
            Assert.Equal(panel.selectedItem!.shopData.nameKey, panel.detailNameText.Text);
            // Compares the pictures the loader holds with those in the visible cells. Both sides
            // are sorted because catalog order and cell order differ, and a picture left loaded
            // after its cell scrolled away makes the lists unequal.
            var shown = panel.scroller.VisibleCells.OfType<GuestItem>().Select(item => item.portrait.image.Sprite!.Name);
            Assert.Equal(Loaded().Order(), shown.Order());
        }

        game.Back();
        game.Wait(1);
        Assert.Empty(Loaded());
    }

    [Fact]
    public void TheDetailsShowTheCardOfTheGuestInTheMiddleAndLetItGoWithTheScreen()
    {
        using var game = Maps.Start();
        // Owning each guest gives whichever one ends up in the middle a card with an Info button
        // to tap.
        Catalogs.Guests.keys.ForEach(key => Save.SetGuestLevel(key, 1));
        var panel = game.Open<GuestFrame>("Guests").guestPanel;
        // The turn of 0 opens the details before the carousel has moved; the other two go one way
        // and back.
        foreach (var turn in (int[])[0, 1, -1])
        {
            game.Drag("Carousel", new Vector2(400 * turn, 0));
            game.Wait(2);
            var guest = panel.selectedItem!.shopData;
            game.Tap(guest.key + "/Stand/Card/Info");
            game.Wait(1);
            Assert.Equal(guest.thumbLocation.assetName, panel.detailPortrait!.image.Sprite?.Name);
            Assert.Equal(0, ScreenRibbon().Color.A);
            game.Tap("CloseDetails");
            game.Wait(1);
            Assert.Equal(1, ScreenRibbon().Color.A);
        }

        game.Back();
        game.Wait(1);
        Assert.Empty(Loaded());

        // The details carry the guest's name on a ribbon of their own, in the place of the screen's.
        Image ScreenRibbon() => panel.Node.Find("Heading/Ribbon")!.Require<Image>();
    }

    [Fact]
    public void EveryNotchOfAQuickSpinTurnsOneGuest()
    {
        using var game = Maps.Start();
        var panel = game.Open<GuestFrame>("Guests").guestPanel;
        // The notches come with no wait between them, so later ones arrive while the carousel may
        // still be turning. Six from the starting index 1 must end at 7.
        for (var notch = 0; notch < 6; notch++)
        {
            game.Scroll("Carousel", -1);
        }

        game.Wait(1);
        Assert.Equal(7, panel.selectedItem!.index);
    }

    [Fact]
    public void AFreeDrawIsFollowedByAPaidOneAndTheCollectionTurnsToTheGuest()
    {
        using var game = Maps.Start(coins: 6000);
        var draw = OpenDraw(game);
        EventManager.Instance!.TriggerEvent(new TutorialActionEvent("FreeGachaRoll", []));
        game.Tap("Draw");
        // The second tap falls while the first draw is running and must be ignored: one level is
        // gained and the 6000 coins stay whole.
        game.Tap("Draw");
        game.WaitUntil(() => !draw.isBuying, 10);
        Assert.Equal((1, 6000), (AllLevels, Save.CurrentCoins));

        game.Tap("Draw");
        game.WaitUntil(() => !draw.isBuying, 10);
        // The paid draw took 5000, so the remaining 1000 can't pay for another, and the tap brings
        // up the modal without changing levels or coins.
        game.Tap("Draw");
        game.WaitFor<GuestPurchaseModal>();
        Assert.Equal((2, 1000), (AllLevels, Save.CurrentCoins));

        game.Back();
        game.Step(2);
        game.Back();
        game.Wait(1);
        var selected = game.WaitForScreen<GuestFrame>().guestPanel.selectedItem!;
        Assert.Equal((draw.selectedData, true), (selected.shopData, selected.isOwned));
    }

    [Fact]
    public void TheRevealedCardIsSharedAsAPicture()
    {
        using var game = Maps.Start(coins: 5000);
        var draw = OpenDraw(game);
        Assert.False(game.CanTap("Share"));
        game.Tap("Draw");
        game.WaitUntil(() => !draw.isBuying, 10);
        game.Tap("Share");
        game.WaitFor("SheetConfirm");
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text.Contains(draw.screenshotLocation));
        // Decoding the file proves that a readable picture was written, and not just a path shown
        // on the sheet.
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(draw.screenshotLocation)));

        game.Back();
        game.Wait(1);
        Assert.True(game.CanTap("Draw"));
    }

    [Fact]
    public void ADrawAtTheTopLevelPaysGemsThatTheHeaderCountsOnce()
    {
        using var game = Maps.Start(coins: 5000, gems: 7);
        // With the guests at level 100 a draw can't raise any of them, so it pays 25 gems instead:
        // 7 + 25 = 32. A header that added them twice would show 57.
        Catalogs.Guests.keys.ForEach(key => Save.SetGuestLevel(key, 100));
        var draw = OpenDraw(game);
        game.Tap("Draw");
        game.Wait(10);
        Assert.Equal((100, 32), (Save.GetGuestLevel(draw.selectedData!.key), Save.CurrentGems));
        Assert.Equal("32", Brewtide.UI.CoinFrame.Existing!.gemsBar!.priceText.Text);
    }

    /// <summary>
    /// Asks the loader anew on each enumeration, so a call after a drag or a closed screen sees the
    /// state of that moment.
    /// </summary>
    private static IEnumerable<string> Loaded() =>
        Catalogs.Guests.shopData.Select(guest => guest.thumbLocation.assetName).Where(AssetLoader.Current.Has<Sprite>);

    /// <summary>
    /// Must be called from the map, since the draw is reached through the collection's LuckyPost
    /// button.
    /// </summary>
    private static GatchaPanel OpenDraw(Headless game)
    {
        game.Open<GuestFrame>("Guests");
        game.Open<GatchaMailFrame>("LuckyPost");
        return game.WaitFor<GatchaPanel>();
    }
}
