/*
 * Follows single customers from their seat to the door: what they accept, how patience and mood
 * change, what they pay and what they leave behind. Orders are written as text, with entries split
 * by semicolons, and Game.Seat turns them into a customer. A test then hands over drinks, snacks
 * or boons and reads the outcome from the customer, from Today's totals and from the tutorial
 * events gathered in Conditions. A served order stays in the orders list as an empty entry, so
 * positions do not shift.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Stations;

namespace Brewtide.Tests.Day;

public sealed class CustomerTests : CounterTest
{
    [Fact]
    public void PaysOnlyWhenTheCoinsLandAndHoldsTheSeatUntilThen()
    {
        var payment = GetPaid();
        var before = Takings;
        Game.Wait(3);
        Assert.Equal(
            ["CUSTOMER_ARRIVED", "CUSTOMER_SUCCESS_ORDER", "CUSTOMER_EXITED"],
            Conditions.Where(key => key.StartsWith("CUSTOMER")));
        Assert.Equal(1, Today.IntForKey("CUSTOMERS_HAPPY_KEY"));
        Assert.True(payment is { earnings: > 0, tip: > 0 });

        Game.Tap(payment.Node);
        Game.Wait(0.5f);
        // Half a second after the tap the coins are still on their way. The customer has left, but
        // stays listed until the money lands, which keeps the seat taken.
        Assert.Equal((before, 1), (Takings, Service.Area.customers.Count));
        Game.Wait(0.7f);
        Assert.Equal((before + payment.earnings + payment.tip, 0), (Takings, Service.Area.customers.Count));
    }

    [Fact]
    public void SoursThroughEveryMoodAndLeavesWithoutPaying()
    {
        var customer = Game.Seat(RedFlask);
        var body = customer.customerSprite.skeletonAnim!;
        var clips = new List<string?>();
        // Records the clip at every check until orders are refused. Distinct keeps the order of
        // first appearance, so the assertion below also proves that moods come one after another.
        Game.WaitUntil(() => { clips.Add(body.Player.CurrentClip); return !customer.canReceiveOrder; }, 60);

        Assert.Equal(["idle1", "idle2", "idle3", "idle4", "idle5"], clips.Where(clip => clip!.StartsWith("idle")).Distinct());
        Assert.Contains("CUSTOMER_FAILED_ORDER", Conditions);
        Assert.Contains(Game.Played, sound => sound.Name == "voice_human_m_furious");
        Assert.Equal(1, Today.IntForKey("CUSTOMERS_ANGRY_KEY"));
        Assert.Null(Scene.Find<Tip>());
        Assert.Empty(Service.Area.customers);
    }

    [Fact]
    public void TakesADrinkFromWhicheverCupAndALayerOnTheBodyOnlyForTheLastCup()
    {
        var customer = Game.Seat($"{RedFlask};0|1|4||");
        var blue = Game.MixColour(Blue);
        Game.Hand(blue.Node, customer);
        // With two cups waiting, a drink dropped on the body is not taken.
        Assert.Equal(0, customer.waitIndex);

        customer.Patience = 10;
        // This is the cup of the red order, yet the blue order is the one fulfilled, and the cup
        // that was filled is the one that goes.
        Game.Drag(blue.Node, CupOf(customer).Node);
        Game.WaitUntil(() => customer.remainingOrders == 1, 3);
        Assert.Equal([OrderType.Cup, default], customer.orders.Select(order => order.type));
        Assert.Null(customer.servingCups[0]);
        // Serving one of several drinks gives some patience back: from 10 it rises to 15 or more,
        // less the time spent pouring.
        Assert.InRange(customer.Patience, 15, 17);

        Game.Hand(Game.MixColour(Red).Node, customer);
        Game.WaitUntil(() => customer.remainingOrders == 0, 3);
    }

    [Fact]
    public void PutsAnAddOnIntoTheCupThatItCompletes()
    {
        var customer = Game.Seat("0|1|1|GARNISH_1|;0|1|2|GARNISH_1|");
        // Red belongs to the first order but goes into the second cup. The garnish dropped on the
        // customer must follow the red, finish the first order there and leave the first cup
        // empty.
        Game.Pour(CupOf(customer, 1), Red);
        Game.Hand(Game.WaitFor("GARNISH_1"), customer);

        Assert.Equal([default, OrderType.Cup], customer.orders.Select(order => order.type));
        Assert.Empty(CupOf(customer).CupData.addOns);
    }

    [Fact]
    public void TakesOnlyTheSnackThatWasOrdered()
    {
        var customer = Game.Seat("1|0");
        Game.Hand(Game.Grill(1).Node, customer);
        // The wrong snack is refused and the order stays open.
        Assert.Equal(1, customer.remainingOrders);

        var gecko = Game.Grill(0);
        Game.Hand(gecko.Node, customer);
        Assert.Equal(gecko.snackData.price, Game.WaitFor<Tip>().earnings);
        Assert.False(gecko.IsAlive());
    }

    [Fact]
    public void WaitsForAPourThatOutlastsTheirPatience()
    {
        var customer = Game.Seat(RedFlask);
        Game.Drag(Game.MixColour(Red).Node, CupOf(customer).Node);
        // Patience ends while the drink is still flowing, and the customer must count as happy all
        // the same.
        customer.Patience = 0;
        Game.WaitFor<Tip>();
        Assert.Equal(1, Today.IntForKey("CUSTOMERS_HAPPY_KEY"));
    }

    [Fact]
    public void AServedBoonFreezesPatience()
    {
        Open(2, 28, new() { Save = save => save.SetKeyValue("BOON_CRYSTAL_QUANTITY", 5) });
        var customer = Game.Seat($"{RedFlask};2|BOON_CRYSTAL");
        Game.Hand(Game.WaitFor("BOON_CRYSTAL"), customer);
        // The boon has not been asked for yet, so it is not accepted.
        Assert.Equal(2, customer.remainingOrders);

        Game.WaitUntil(() => customer.boonBubble!.isActive, 30);
        Game.Hand(Game.WaitFor("BOON_CRYSTAL"), customer);
        Game.Wait(10);
        // After ten more seconds patience stands at its maximum, so the boon fills it and then
        // keeps it from falling.
        Assert.Equal((1, customer.customerData.maxPatience), (customer.remainingOrders, customer.Patience));
    }

    [Fact]
    public void WishesForTheBoonOnceAllElseIsServedAndLeavesHappyWithoutIt()
    {
        var customer = Game.Seat($"{RedFlask};2|BOON_CRYSTAL");
        Game.Pour(CupOf(customer), Red);
        // The order bubble closes and the boon bubble takes over; not getting the boon costs no
        // happiness.
        Assert.Equal((false, true), (customer.currentBubble!.isActive, customer.boonBubble!.isActive));

        Game.WaitUntil(() => !customer.canReceiveOrder, 6);
        Assert.Equal(1, Today.IntForKey("CUSTOMERS_HAPPY_KEY"));
    }

    [Fact]
    public void TakesAnUnspokenBoonAwayWithThem()
    {
        // The slow walk keeps the leaving customer in the shop for the whole wait, long enough for
        // a late wish to be heard as a second order voice.
        var customer = Game.Seat($"{RedFlask};2|BOON_CRYSTAL");
        (customer.Patience, customer.walker.walkSpeed) = (0, 0.1f);
        Game.Wait(40);
        Assert.Single(Game.Played, sound => sound.Name == "voice_human_m_order");
        Assert.Equal(2, customer.remainingOrders);
    }

    [Fact]
    public void BoostersLengthenPatienceRaiseTheBillAndCollectIt()
    {
        // Seated before the boosters are switched on, to give the patience to compare with.
        var plain = Game.Seat(RedFlask, seat: 0);
        GameDataManager.Current.ActiveBoosters.AddRange(
            [BoosterEnum.CALMING_PATCH, BoosterEnum.LUCKY_DAY, BoosterEnum.COIN_MAGNET]);
        var customer = Game.Seat(RedFlask);
        Assert.Equal(plain.customerData.maxPatience + 10, customer.customerData.maxPatience);

        Game.Pour(CupOf(customer), Red);
        var price = customer.currentBill;
        Game.Wait(2);
        // Nobody taps the coins, so they collect themselves. The raise is rounded down: a bill of
        // 10 would bring 17.
        Assert.Equal(MathF.Floor(price * 1.75f), Today.FloatForKey("EARNINGS_KEY"));
    }

    [Fact]
    public void AGuestTipsByLevelAndLeavesNoSparklesOnThePooledBody()
    {
        Open(2, 28, new() { Save = save => save.SetGuestLevel("G_AURELIO", 3) });
        var guest = Game.Seat(RedFlask, skin: "guest_aurelio");
        // Both are taken while the guest is seated, because they are needed after the guest has
        // gone.
        var (data, body) = (guest.customerData, guest.customerSprite.skeletonAnim!.Node);
        Assert.NotNull(body.GetInChildren<ParticleSystem>());

        Game.Pour(CupOf(guest), Red);
        var payment = Game.WaitFor<Tip>();
        // Three parts add up to the rate: the tip for level 5, the current tip bonus and the
        // guest's bonus for the saved level 3. The tip is rounded up.
        var rate = data.tipValues.GetFloatForLevel(5) + GameManager.Current.GetCurrentTipBonus()
            + data.paymentBonus.GetBonusForLevel(3);
        Assert.Equal(MathF.Ceiling(payment.earnings * rate), payment.tip);

        Game.Wait(3);
        // The body outlives its guest for reuse, so sparkles left on it would show up on the next
        // customer.
        Assert.True(body.IsAlive());
        Assert.Empty(body.Children);
    }

    [Fact]
    public void TheGoblinScrollMakesOrdersReadable()
    {
        Open(venue: 5, day: 2);
        var bubble = Game.Seat(RedFlask, 0, "goblin_scamp").currentBubble!;
        Assert.False(bubble.orderParent.ActiveSelf);

        Game.Tap("Scroll");
        Assert.True(bubble.orderParent.ActiveSelf);
        // The scroll also works for a goblin who sits down after it was used.
        Assert.True(Game.Seat(RedFlask, 1, "goblin_cook").currentBubble!.orderParent.ActiveSelf);
    }
}
