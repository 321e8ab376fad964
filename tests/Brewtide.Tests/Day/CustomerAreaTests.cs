/*
 * Covers who comes into the shop and when: the choice of looks and guests, the boss's visit, and
 * closing time. Looks are tested by asking customerGenerator directly many times, the other rules
 * by letting a headless day run. Tests that need real arrivals start a normal day, while the rest
 * use the empty shop of CounterTest, where customers come only when seated.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Stations;

namespace Brewtide.Tests.Day;

public sealed class CustomerAreaTests : CounterTest
{
    [Fact]
    public void FillsTheSeatsWithDifferentLooksAndCountsThoseTurnedAway()
    {
        using var game = Days.Start(venue: 0, day: 25);
        game.WaitUntil(
            () =>
            {
                // Set again at each check, so that nobody seated loses patience and frees a seat
                // before a newcomer is turned away.
                Service.Direct("PauseCustomerPatience", "IsPaused", true);
                return Today.IntForKey("CUSTOMERS_MISSED_KEY") > 0;
            },
            90);
        Assert.Equal(3, Service.Area.GetCurrentCustomerKeys().Distinct().Count());
    }

    [Fact]
    public void RepeatsALookWhenItsRaceHasNoOther()
    {
        Open(venue: 0, day: 2);
        var generator = Service.Area.customerGenerator;
        var everyLook = Enumerable.Range(0, 500).Select(_ => generator.RequestCustomerKey(false, [])).Distinct().ToList();
        // With every look excluded the generator must still answer, so it falls back to one
        // already in use.
        Assert.Contains(generator.RequestCustomerKey(false, everyLook), everyLook);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 3)]
    public void LetsALimitedNumberOfGuestsComeOnceEach(int venue, int most)
    {
        Open(venue, day: 2, new()
        {
            Save = save => Catalogs.Guests.keys.Take(17).ToList().ForEach(key => save.SetGuestLevel(key, 1)),
        });
        var generator = Service.Area.customerGenerator;
        var guests = Enumerable.Range(0, 500).Select(_ => generator.RequestCustomerKey(false, []))
            .Where(key => generator.RarityForKey(key) != GuestRarity.Regular).ToList();

        // At this chance 500 requests would bring about 125 guests, so the counts below come from
        // the limit and not from luck.
        Assert.Equal(0.25f, generator.guestChance);
        Assert.Equal((most, most), (guests.Count, guests.Distinct().Count()));
    }

    [Fact]
    public void TheBossComesAloneShiftsOrdersLeftAndPaysDouble()
    {
        using var game = Days.Start(venue: 2, day: 30);
        var boss = Assert.IsType<SpecialCustomer>(game.WaitForCustomer(1));
        boss.Pause(true);
        game.Wait(25);
        Assert.Equal(1, Service.Area.currentCustomerCount);

        var (left, right) = (boss.currentBubble!, boss.currentBubbleExtra!);
        var count = boss.orders.Count;
        // The left bubble shows two orders and the right one the rest. With four orders that is 2
        // and 2, then 2 and 1 once the first is served, since the next order moves over.
        Assert.Equal((2, count - 2), (Shown(left), Shown(right)));
        var drink = ((DrinkOrderData)boss.orders[0]).data;
        // Without add-ons and runes the colours alone complete the drink.
        drink.addOns.Clear();
        drink.runes.Clear();
        game.Pour(CupOf(boss), [.. drink.fills.Select(fill => (int)fill.fillValue)]);
        Assert.Equal((2, count - 3, count > 3), (Shown(left), Shown(right), right.isActive));

        var bill = boss.currentBill;
        boss.Patience = 0;
        Assert.Equal(bill * 2, game.WaitFor<Tip>().earnings);
        game.WaitUntil(() => !boss.IsAlive(), 3);
        Assert.NotEqual(0, Service.Area.currentCustomerCount);

        static int Shown(OrderBubble bubble) => bubble.orderParent.Children.Count(thumbnail => thumbnail.ActiveSelf);
    }

    [Fact]
    public void ClosesAfterTheLastCustomerAndSweepsUpTheirPayment()
    {
        var customer = Game.Seat(RedFlask);
        Service.Direct("PauseTimeAction", "IsPaused", false);
        GameManager.Current.ForceEndDay();
        Game.Wait(2);
        Service.Direct("PauseCustomerWalkin", "IsPaused", false);
        // Walk-ins are allowed again, yet nobody new enters, and the seated customer keeps the day
        // open.
        Assert.Equal((GamePhase.Game, 1), (GameManager.Current.Phase, Service.Area.currentCustomerCount));

        Game.Pour(CupOf(customer), Red);
        var payment = Game.WaitFor<Tip>();
        Game.WaitForEvaluation();
        // Nobody tapped the coins, so closing has to add them.
        Assert.Equal(payment.earnings + payment.tip, Takings);
    }
}
