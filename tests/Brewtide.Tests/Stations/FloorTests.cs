/*
 * Plays situations that involve the whole shop floor: touch areas, payments and thieves, refill
 * prompts, scrolls, evil eyes, decorations and a stack of cups. A test usually opens a venue with
 * a prepared save, then uses Direct or the managers' fields to take walk-in customers and random
 * delays out of play. After that Game supplies taps and time, and the asserts read the scene or
 * the recorded Conditions. In the timed tests the order of taps and waits is what is being tested.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Scenes;
using Brewtide.Stations;
using Vexlore.Touch;

namespace Brewtide.Tests.Stations;

public sealed class FloorTests : FloorTest
{
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void WithEverythingUnlockedNoTwoTouchAreasOverlap(int venue)
    {
        Open(venue, LateDay, FloorPlay.BuyEveryUpgrade);
        foreach (var maker in Scene.FindAll<SnackMaker>())
        {
            // Two taps on each maker put food on the grill, so that the areas of the food are
            // compared too.
            Game.Tap(maker.button.Node);
            Game.Tap(maker.button.Node);
        }

        foreach (var mould in Scene.FindAll<StoveSlot>())
        {
            // Starts the baking directly, which spares the test from mixing a cup and dragging it
            // to each mould.
            mould.StartRoutine(mould.CreateCake(Catalogs.Potions.FillForKey(1)));
        }

        // Measuring earlier would miss the areas of food that has not appeared yet.
        Game.WaitUntil(() => Scene.FindAll<Food>().Count == (Floor.IsBakery ? 9 : 6), 10);

        // All that is below the counter. Above it, a customer's drop area holds those of their cups on purpose.
        var areas = Scene.FindAll<BoxCollider>().FindAll(area => area.Bounds.Center.Y < 0);
        var pressed = areas.FindAll(area => area.Node.Get<IPointerTarget>() is not null);
        // Guards the overlap check, which would pass without testing anything if the search found
        // few or no areas.
        Assert.InRange(pressed.Count, 35, 45);
        Assert.Empty(Overlaps(pressed));
        // Drop areas are compared only with each other, so a touch area that lies over a drop area
        // is allowed.
        Assert.Empty(Overlaps(areas.FindAll(area => area.Node.Get<DropArea>() is not null)));
        Assert.All(pressed, area => Assert.True(Game.CanTap(area.Node.Path), area.Node.Path));
    }

    [Fact]
    public void APaymentOverlapsNeitherItsThiefNorTheStationsUnderIt()
    {
        Open(venue: 5, LateDay, FloorPlay.BuyEveryUpgrade);
        Direct("PauseCustomerWalkin", "IsPaused=True");
        // With both limits at 0 the thief has no random delay.
        var visitors = Scene.Find<GoblinManager>()!;
        (visitors.goblinThiefShowTimeMin, visitors.goblinThiefShowTimeMax) = (0, 0);
        var customer = Game.Seat("0|1|1||", seat: 2);
        Game.Pour(customer.servingCups[0]!, 1);
        var payment = Game.WaitFor<Tip>();
        // The payment has to share the floor with the thief before the bounds are compared, since
        // the thief's own area matters as well.
        Game.WaitFor<GoblinThief>();
        var others = ((string[])["Floor", "Runes"]).SelectMany(name => Scene.FindNamed(name)!.GetAllInChildren<BoxCollider>());
        Assert.DoesNotContain(others, area => area.Bounds.Overlaps(payment.button.boxCollider.Bounds));
    }

    /// <summary>A jar's prompt is the smallest.</summary>
    [Fact]
    public void ARefillPromptHasRoomForLongWordsAndTakesATapOnItsText()
    {
        // The saved number counts what has been used, so 99 is more than the jar holds and leaves
        // it empty with its prompt showing.
        Open(venue: 0, LateDay, ("VENUE0_CONDIMENT_1", 99));
        var jar = Find<AddOnMaker>("CONDIMENT_1");
        var label = jar.Node.GetInChildren<Label>()!;
        Assert.Equal(1f / Sprite.PixelsPerUnit, label.Node.WorldScale.X, tolerance: 1e-5f);
        foreach (var text in (string[])["Tippen: Auffüllen", "Toca y rellena", "Enchendo", "Нажми и пополни", "Наполня-\nется", "Загрузка"])
        {
            label.Text = text;
            // The text is passed as the message, so a failure names the wording that did not fit.
            Assert.False(label.Overflows, text);
        }

        // Aims a little below the label's position instead of at the jar's node, so the touch has
        // to get through the prompt to start the restock.
        Game.TapAt(Camera.Main.WorldToScreen(label.Node.Position - (Vector3.UnitY * 0.12f)).XY());
        Assert.True(jar.IsRestocking);
    }

    [Theory]
    [InlineData(4, ToolCategory.SunScroll, DayKeys.SunScrollsUsed)]
    [InlineData(5, ToolCategory.GoblinScroll, DayKeys.GoblinScrollsUsed)]
    public void AScrollWorksThenRestsAndIgnoresTapsMeanwhile(int venue, ToolCategory kind, string counter)
    {
        Open(venue, LateDay);
        var (tool, detail) = (Scene.Find<ToolManager>()!, Catalogs.Tools.toolDetails[(int)kind]);
        var (isSun, translations) = (kind == ToolCategory.SunScroll, 0);
        var air = Scene.FindTagged(VenueManager.ParticlesTag)!.Require<ParticleSystem>();
        // Counts the broadcasts, of which the goblin scroll is expected to send one and the sun
        // scroll none.
        EventManager.Current.AddListener<TranslateGoblinOrdersEvent>(_ => translations++);

        Game.Tap("Scroll");
        // Stops half a second before the effect runs out, so the next tap falls within it and must
        // not restart or prolong it.
        Game.Wait(detail.duration.GetFloatForLevel(1) - 0.5f);
        Game.Tap("Scroll");
        // Only the effect of the scroll in use is on, while the venue's particles are held back by
        // either kind.
        Assert.Equal(
            (isSun ? 0.5f : 0, !isSun, false),
            (tool.GetSunScrollEffect(), tool.GetGoblinScrollEffect(), air.IsEmitting));

        // Since the first tap, the duration plus the cooldown less 0.5 seconds have now passed, so
        // the third tap falls in the last half second of the rest.
        Game.Wait(detail.cooldown.GetFloatForLevel(1));
        Game.Tap("Scroll");
        Assert.Equal((0, false, true), (tool.GetSunScrollEffect(), tool.GetGoblinScrollEffect(), air.IsEmitting));

        Game.Wait(1);
        // Half a second past the cooldown the tool is ready again. A count of 1 shows that the two
        // later taps were not taken as uses.
        Assert.Equal((ToolStatus.ReadyToUse, 1, isSun ? 0 : 1), (tool.toolStatus, Counted(counter), translations));
        // The same key is expected once for both kinds of scroll.
        Assert.Single(Conditions, "SUN_SCROLL_TRIGGERED");
    }

    // The scroll's power at levels 1 to 4 is 0.5, 0.65, 0.8 and 0.95 of patience kept; the evil eye doubles the rest.
    [Theory]
    [InlineData(1, false, 2f)]
    [InlineData(2, false, 1.4f)]
    [InlineData(4, false, 0.2f)]
    [InlineData(1, true, 4f)]
    public void In_the_sun_a_customer_loses_only_what_the_scroll_leaves_of_their_patience(
        int power, bool isAnnoyed, float lostInFourSeconds)
    {
        Open(venue: 4, LateDay, ("SUN_SCROLL_EFFECT", power));
        Direct("PauseCustomerWalkin", "IsPaused=True");
        var customer = Game.Seat("0|1|1||");
        customer.AnnoyedByEvilEye(isAnnoyed);
        var patience = customer.Patience;
        Game.Wait(1);
        // Sets the base rate: 1 a second, or 2 when annoyed. At power 2 the scroll keeps 0.65, so
        // four seconds cost 4 x 0.35 = 1.4.
        Assert.Equal(isAnnoyed ? 2 : 1, patience - customer.Patience, tolerance: 0.05f);

        Game.Tap("Scroll");
        // Read again after the tap, so that the second spent without the scroll is not counted.
        patience = customer.Patience;
        Game.Wait(4);

        Assert.Equal(lostInFourSeconds, patience - customer.Patience, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(2, null, false)]
    [InlineData(LateDay, null, true)]
    [InlineData(LateDay, "DisableThiefSpawns", false)]
    public void AThiefComesForAPaymentOnceThievesAreAbout(int day, string? action, bool comes)
    {
        Open(venue: 5, day);
        var visitors = Scene.Find<GoblinManager>()!;
        // Reports a payment by hand, so that no customer has to be served first.
        visitors.TipIsDropped(Templates.Instantiate<Tip>(PaymentTemplates.Payment));
        if (action is not null)
        {
            Direct(action);
        }

        Game.Wait(4.1f);
        Assert.Equal(comes ? 1 : 0, visitors.thieves.Count);
    }

    /// <summary>
    /// A higher chance makes the eye rarer: at 1 none is expected and at 0 one is. The last case
    /// keeps 1 but has the eye called by the order's script.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    public void AnEyeComesWhenTheDrawIsNotBelowItsChanceOrAScriptCallsIt(float chance, bool isForced, bool comes)
    {
        Open(venue: 5, LateDay);
        Direct("PauseCustomerWalkin", "IsPaused=True");
        // Equal limits fix the eye's time at 5 seconds, which is the wait below.
        var visitors = Scene.Find<GoblinManager>()!;
        (visitors.evilEyeShowChance, visitors.evilEyeShowTimeMin, visitors.evilEyeShowTimeMax) = (chance, 5, 5);
        // The part after the semicolon is what calls the eye regardless of the chance.
        Game.Seat(isForced ? "0|1|1||;3" : "0|1|1||");
        Game.Wait(5);
        Assert.Equal(comes, Conditions.Contains("EVIL_EYE_SPAWNED"));
    }

    [Fact]
    public void AVenueShowsEachDecorationAtItsLevelAndPlaysItsMusic()
    {
        Open(venue: 0, day: 2, (SaveKeys.TipUpgrade(0), 4));
        var shown =
            Scene.Find<VenueManager>()!.Node.GetAllInChildren<SpriteRenderer>().Select(picture => picture.Sprite!.Name);

        // Only the trophy follows the saved tip upgrade of 4, while the other levelled decorations
        // stay at 1. Sorting the names makes the order in the scene irrelevant.
        Assert.Equal(
            ["starluck_aquarium_1", "starluck_backdrop", "starluck_lanterns_1", "starluck_sign_1", "starluck_trophy_4"],
            shown.Order());
        Assert.Equal(Sounds.Clip("music_starluck"), BGMPlayer.Current.bgmSource.Clip);
    }

    [Fact]
    public void TheOldStackTakesBackACupThatIsDroppedOnNothing()
    {
        Open(venue: 0, day: 2);
        var stack = new OldCupArea
        {
            category = TouchCategories.MixingCups,
            cups = [.. Enumerable.Range(0, 4).Select(_ => FloorParts.Picture("Cup"))],
            cupPrefab = MixingTable.MixingCup,
            audioSource = new AudioSource(),
            getCupAudio = Sounds.Clip("cup_pick"),
        };
        Scene.Add(FloorParts.Spot("Stack", 3, -1).With(FloorParts.Area(0.5f, 0.5f), stack.audioSource, stack)
            .With(stack.cups.Select(cup => cup.Node)));
        // Called by hand once the stack has its pictures and is in the scene, and before the first
        // press.
        stack.Load();

        Game.Press("Stack");
        // The pictures are used from the end of the list: taking a cup hides the third, and
        // dropping it on nothing shows it again.
        Assert.Equal([false, false, false, true], stack.cups.Select(cup => cup.Node.ActiveSelf));
        Game.Release();
        Assert.Equal([false, false, true, true], stack.cups.Select(cup => cup.Node.ActiveSelf));
        // These are the floor's own two cups, so the one that was picked up is gone.
        Assert.Equal(2, Scene.FindAll<Cup>().Count);
    }

    /// <summary>
    /// TakeWhile stops at the area itself, so a pair is compared once and no area with itself. For
    /// p, q, r the pairs are q-p, r-p and r-q.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<BoxCollider> areas) =>
        from a in areas
        from b in areas.TakeWhile(other => other != a)
        where a.Bounds.Overlaps(b.Bounds)
        select $"{a.Node.Path} and {b.Node.Path}";
}
