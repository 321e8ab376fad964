/*
 * Plays out the encounters at the counter with thieves, the evil eye, a boss's seasonal drop and
 * the gnome. Lure and Jinx open a day on which the visitor comes and return it with the payment or
 * customer it is after. The tests then let game time pass, tap at chosen moments, and check who is
 * still there and what was taken. The waits matter: several taps fall shortly before a theft, and
 * the checks come after the moment at which it would have happened.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Stations;

namespace Brewtide.Tests.Day;

public sealed class VisitorTests : CounterTest
{
    [Fact]
    public void AThiefTakesAPaymentThatIsLeftLying()
    {
        var (payment, thief) = Lure();
        Game.WaitUntil(() => !thief.IsAlive(), 6);
        // Pressing a payment that is already stolen must add nothing.
        payment.TipPressed();
        Game.Wait(2);
        Assert.Equal((false, 0, 0), (payment.IsAlive(), Takings, Service.Area.customers.Count));
    }

    [Fact]
    public void AThiefKickedAtTheLastMomentStealsNothingAndAnotherComes()
    {
        var (payment, thief) = Lure();
        // At 4.8 seconds the thief is about to take the payment. The 1.6 seconds after the kick
        // lead past the 6 seconds within which a thief left alone has finished.
        Game.Wait(4.8f);
        Game.TapAt(Aim.MiddleOf(thief.button.Node));
        // The second tap must not count again: the reward stays at 20 and the kicks at 1.
        Game.TapAt(Aim.MiddleOf(thief.button.Node));
        Game.Wait(1.6f);
        Assert.Equal((true, 20, 1), (payment.IsAlive(), Takings, Today.IntForKey("GOBLIN_THIEF_KICKED_KEY")));
        Assert.NotSame(thief, Game.WaitFor<GoblinThief>());
    }

    [Fact]
    public void APaymentCollectedAtTheLastMomentHoldsItsSeatUntilItLands()
    {
        var (payment, thief) = Lure();
        Game.Wait(4.8f);
        Game.TapAt(Aim.MiddleOf(payment.Node));
        Game.Wait(0.6f);
        // The thief has gone, but the customer still holds the seat while the payment is on its
        // way. The takings are checked a second later.
        Assert.Equal((false, 1), (thief.IsAlive(), Service.Area.customers.Count));
        Game.Wait(1);
        Assert.Equal(payment.earnings + payment.tip, Takings);
    }

    [Fact]
    public void TheEvilEyeDoublesTheDrainUntilItIsKicked()
    {
        var (customer, eye) = Jinx();
        var before = customer.Patience;
        Game.Wait(2);
        // Two seconds cost 4 points of patience, which is 2 a second.
        Assert.Equal(before - 4, customer.Patience, tolerance: 0.1f);
        Assert.Equal(1, customer.currentSatisfaction);

        Game.Tap(eye.button.Node);
        // The kick fills patience up again; the tolerance covers what drains in the frames of the
        // tap.
        Assert.Equal(customer.customerData.maxPatience, customer.Patience, tolerance: 0.2f);
        Game.Wait(1.2f);
        Assert.Equal((5, 20, false), (customer.currentSatisfaction, Takings, eye.IsAlive()));
    }

    [Fact]
    public void TheEvilEyeGoesWithItsCustomer()
    {
        var (customer, eye) = Jinx();
        // A customer who runs out of patience takes the eye along, and the reward of 20 for a kick
        // is not paid.
        customer.Patience = 0;
        Game.Wait(2);
        Assert.Equal((false, 0), (eye.IsAlive(), Takings));
    }

    [Theory]
    [InlineData("Payment")]
    [InlineData("EventDrop")]
    public void OneTapTakesBothTheBosssPaymentAndItsSeasonalDrop(string tapped)
    {
        using var game = Days.Start(venue: 0, day: 10, new()
        {
            Now = new DateTime(2026, 10, 15),
            Save = save => save.SetKeyValue("SPECIAL_DROPS_LOCATION_KEY", 0),
        });
        var boss = game.WaitForCustomer(1);
        var drink = ((DrinkOrderData)boss.orders[0]).data;
        // Without add-ons the drink is finished by pouring its layers alone.
        drink.addOns.Clear();
        game.Pour(CupOf(boss), [.. drink.fills.Select(fill => (int)fill.fillValue)]);
        // Ends the boss's visit, so that the payment and the drop can be tapped. Whichever of them
        // is tapped, the results must be the same.
        boss.Patience = 0;

        game.Tap(tapped);
        game.Wait(1.2f);
        Assert.Equal(1, Today.IntForKey("SPECIAL_DROPS_EARNED_KEY"));
        Assert.Equal(boss.currentBill, Today.FloatForKey("EARNINGS_KEY"));
    }

    [Fact]
    public void TheSnackThiefTakesHisSnackAndStaysToBeTapped()
    {
        Game.Tap("SnackButton0");
        // The takings are noted after the snack is tapped, so that only the thief's reward of 20
        // is measured.
        var (snack, before) = (Game.WaitFor<Snack>(), Takings);
        var thief = Templates.Find("GoblinSnackThief").Instantiate(new Vector3(0, 1, 0)).Require<GoblinSnackThief>();
        thief.SetSnackToSteal(snack);
        Game.Wait(5.2f);
        Assert.False(snack.IsAlive());

        Game.Tap(thief.Node);
        Game.Wait(1.2f);
        Assert.Equal((false, before + 20), (thief.IsAlive(), Takings));
    }

    [Fact]
    public void TheGnomeRemembersWhatWasAskedBeforeHeLoaded()
    {
        Open(venue: 0, day: 2);
        var gnome = Templates.Find("Gnome").Instantiate<Gnome>();
        // These calls follow directly on the gnome's creation, before a frame has run, and must be
        // kept until he has loaded. The last action, juggle, leaves the arm pointing left.
        gnome.SetEmotion("stern");
        gnome.SetAction("point_left");
        gnome.SetAction("juggle");
        Game.WaitUntil(() => gnome.mouth.Sprite == Art.Sprite("gnome_mouth_stern_open"), 2);
        Assert.Same(Art.Sprite("gnome_arm_left_point"), gnome.leftArmSprite.Sprite);

        // Closing the mouth must keep the stern look.
        gnome.NoTalk();
        Game.Wait(0.3f);
        Assert.Same(Art.Sprite("gnome_mouth_stern_closed"), gnome.mouth.Sprite);
    }

    private (Tip, GoblinThief) Lure()
    {
        Open(venue: 5, day: 8);
        // The tuple is filled from left to right, so the payment is lying there before the thief
        // is awaited.
        return (GetPaid(), Game.WaitFor<GoblinThief>());
    }

    private (Customer, EvilEye) Jinx()
    {
        Open(venue: 5, day: 18);
        var found = (Game.Seat($"{RedFlask};3"), Game.WaitFor<EvilEye>());
        // Runs one more frame before the test starts to measure patience.
        Game.Step();
        return found;
    }
}
