/*
 * Plays the counter in a headless shop and checks what serving cups do with poured layers, cast
 * runes and washing. A test seats a customer from an order string, drops mixed cups or runes on
 * that customer's cup, lets game time pass and then reads the customer's counters, the cup's data
 * or the takings. The wait index counts pours and casts still under way on a cup, so several tests
 * read it before and after a wait. WashASpoiledCup is the shared start of the two washing tests
 * and returns while the wash is still going on.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Stations;
using Brewtide.Tests.Day;

namespace Brewtide.Tests.Stations;

public sealed class ServingCupTests : CounterTest
{
    private const string Flame = "RUNE_FLAME";

    [Fact]
    public void PoursQueuedCupsInOrderAndRefusesOneTooMany()
    {
        // Three drinks are mixed side by side below, in three different slots, so the save has to
        // hold three mixing cups.
        Open(2, 28, new() { Save = save => save.SetKeyValue("MIXINGCUP_COUNT", 3) });
        var customer = Game.Seat("0|2|1,4||");
        var cup = CupOf(customer);
        Cup[] mixed = [Game.MixColour(Red), Game.MixColour(Blue, slot: 1), Game.MixColour(Yellow, slot: 2)];
        Array.ForEach(mixed, layer => Game.Drag(layer.Node, cup.Node));
        // The order takes two layers, so the first two drops are accepted and raise the index to
        // 2, while the third is refused and adds nothing.
        Assert.Equal(2, customer.waitIndex);

        Game.WaitUntil(() => customer.remainingOrders == 0, 4);
        Game.Step();
        // The accepted cups are used up by pouring. The refused one has to survive, or the player
        // would lose a drink that was never served.
        Assert.Equal([false, false, true], mixed.Select(layer => layer.IsAlive()));
        Assert.Equal(0, customer.waitIndex);
    }

    [Fact]
    public void TakesTheNextLayerWhileTheLastCupIsRightingItself()
    {
        var cup = CupOf(Game.Seat("0|2|1,4||"));
        var (red, blue) = (Game.MixColour(Red), Game.MixColour(Blue, slot: 1));
        Game.Drag(red.Node, cup.Node);
        Game.WaitUntil(() => cup.GetFillCount() == 1, 2);
        // The fill count rises before the pour ends. The blue layer has to be accepted within that
        // gap, while isPouring is still true.
        Assert.True(cup.isPouring && cup.ShouldAllowDrop(blue.draggable));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    public void StaysPutAndServesOneOrderWhenACastAndAPourOverlap(float secondsIntoPour)
    {
        // Two identical orders, so that an order counted twice would show as 0 remaining instead
        // of 1.
        var customer = Game.Seat($"0|1|1||{Flame};0|1|1||{Flame}");
        var cup = CupOf(customer);
        Game.Drag(Game.MixColour(Red).Node, cup.Node);
        Game.Wait(secondsIntoPour);
        Add(Flame, cup);
        Assert.Equal(2, customer.waitIndex);

        Game.WaitUntil(() => customer.waitIndex == 1, 2);
        // One of the two overlapping actions has ended. The order is not counted yet and the cup
        // stays locked in place until the other ends too.
        Assert.Equal((2, false), (customer.remainingOrders, cup.myDraggable.isDraggable));
        Game.Wait(1.5f);
        Assert.Equal((1, 0), (customer.remainingOrders, customer.waitIndex));
    }

    [Fact]
    public void AWashedCupIsReplacedAndChargedFor()
    {
        var (customer, cost) = WashASpoiledCup();
        Game.Wait(3);
        Assert.Equal(-cost, Takings);
        // The cup is looked up again because the washed one has been replaced.
        Game.Pour(CupOf(customer), Red);
        Assert.Equal(0, customer.remainingOrders);
    }

    [Fact]
    public void ACupInTheWashIsChargedOnceWhenItsCustomerLeaves()
    {
        var (customer, cost) = WashASpoiledCup();
        var washed = CupOf(customer);
        // Patience runs out while the cup is still in the wash, so the charge and the departure
        // overlap.
        customer.Patience = 0;
        Game.Wait(3);
        Assert.Equal(-cost, Takings);
        // With the customer gone no replacement is made, so the lookup still gives the cup that
        // was washed.
        Assert.Same(washed, CupOf(customer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoneCoolsDownAfterItsRuneIsUsed(bool unlimitedStock)
    {
        var customer = Game.Seat("0|1|1||;0|1|2||");
        GameDataManager.Current.SelectBooster(BoosterEnum.UNLIMITED_STOCK, unlimitedStock);
        Add(Flame, CupOf(customer));
        Add(Flame, CupOf(customer, 1));
        // Without unlimited stock the stone is still cooling from the first cast, so the second
        // cup gets nothing. With it, the second cast lands at once.
        Assert.Equal(unlimitedStock ? 1 : 0, CupOf(customer, 1).CupData.runes.Count);

        Game.Wait(10);
        Add(Flame, CupOf(customer, 1));
        // Both cases end at one rune on the second cup: it either gets its first now, or already
        // had one and takes no second.
        Assert.Equal((1, 1), (CupOf(customer).CupData.runes.Count, CupOf(customer, 1).CupData.runes.Count));
    }

    [Fact]
    public void ARefusedPressLeavesTheRuneInHand()
    {
        var cup = CupOf(Game.Seat(RedFlask));
        Game.Press(Flame);
        // A second press comes while a rune is already held. It must neither replace that rune nor
        // leave a stray one in the scene.
        Scene.Find<RuneSpawner>()!.OnPointerDown();
        Game.MoveTo(cup.Node);
        Game.Release();
        Assert.Single(cup.CupData.runes);
        Assert.Single(Scene.FindAll<Rune>());
    }

    [Fact]
    public void AMereTapOnAStoneCastsNothingOnTheCupAboveIt()
    {
        var cup = CupOf(Game.Seat($"{RedFlask};{RedFlask};{RedFlask}", seat: 2), place: 2);
        Game.Wait(1);
        var stone = Game.WaitFor(Flame).Require<BoxCollider>().Bounds;
        // The press lands just 0.01 below the stone's upper edge, as near as possible to the cup
        // above it.
        Game.PressAt(Camera.Main.WorldToScreen(new Vector3(stone.Center.X, stone.Max.Y - 0.01f, 0)).XY());
        Game.Wait(0.2f);
        // Shows that the press did bring out a rune, so the empty cup below is not just the result
        // of a missed press.
        Assert.NotNull(Scene.Find<Rune>());
        Game.Release();
        Assert.Empty(cup.CupData.runes);
    }

    [Fact]
    public void ATutorialCanLockTheStones()
    {
        var cup = CupOf(Game.Seat(RedFlask));
        Service.Direct("ActivateRunes", "ALL", false);
        Add(Flame, cup);
        Assert.Empty(cup.CupData.runes);

        // Unlocking one stone by name has to work after all of them were locked together.
        Service.Direct("ActivateRunes", Flame, true);
        Add(Flame, cup);
        Assert.Single(cup.CupData.runes);
    }

    private (Brewtide.Day.Customer Customer, float Cost) WashASpoiledCup()
    {
        var customer = Game.Seat(RedFlask);
        Game.Pour(CupOf(customer), Blue);
        var cost = CupOf(customer).CupData.discardCost;
        // A cost of zero would let the callers' checks on the takings pass without any charge.
        Assert.True(cost > 0);
        Game.Drag(CupOf(customer).Node, Game.WaitFor("WashBasin"));
        return (customer, cost);
    }
}
