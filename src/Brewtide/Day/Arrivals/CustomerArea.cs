/*
 * Runs the day's customers from arrival to closing. The Game phase starts a chain of arrival
 * passes in customerTask; each pass seats customers through GenerateCustomer and Admit, waits,
 * then starts the next. Customers report back through SpaceVacated, which frees the seat, and
 * DidLeaveShop, which lowers the head count. When the time runs out, OnFinishWait closes the shop;
 * the payments are collected once the street is empty, and the outro starts once the seats are
 * free.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Stations;
using Brewtide.Tutorial;

namespace Brewtide.Day;

/// <summary>The seats and the street: it lets customers in while the shop is open, and ends the day after the last.</summary>
public sealed partial class CustomerArea : Component, ICustomerDelegate
{
    private const int BossSeat = 1;
    private const float ClosingSeconds = 0.4f;

    public required Template customerPrefab;
    public required Template specialCustomerPrefab;

    /// <summary>The seats.</summary>
    public required List<Node> dropPoints;

    public required Node leftStart;
    public required Node rightStart;
    public required Node walkers;
    public required CustomerGenerator customerGenerator;
    public required CustomerSpineRecycler spineRecycler;
    public float walkSpeed = 5;

    /// <summary>Who holds each seat that is taken. One who has walked off holds it while their payment lies there.</summary>
    public readonly Dictionary<int, Customer> customers = [];

    /// <summary>
    /// Null before arrivals begin and again after closing; GamePhaseDidChange takes null to mean
    /// that the day's first pass is still to come.
    /// </summary>
    private Nimbit.Task? customerTask;
    private bool shouldSpawn = true;
    /// <summary>
    /// True from the boss's arrival until the boss leaves the shop; meanwhile regular passes admit
    /// nobody.
    /// </summary>
    private bool bossOccupied;

    public bool storeIsOpen { get; private set; }

    public bool bossMode { get; private set; }

    /// <summary>Walking in, seated or walking out.</summary>
    public int currentCustomerCount { get; private set; }

    private static GameManager Game => GameManager.Current;

    /// <summary>A free seat, or -1.</summary>
    public int RandomAvailableIndex()
    {
        var free = Enumerable.Range(0, dropPoints.Count).Where(seat => !customers.ContainsKey(seat)).ToList();
        return free.Count == 0 ? -1 : Chance.Pick(free);
    }

    public List<CustomerKey> GetCurrentCustomerKeys() =>
        [.. customers.Values.Select(static customer => customer.customerData.customerKey!)];

    public Customer GenerateCustomer(int index, bool special)
    {
        var fromLeft = Chance.Value < 0.5f;
        var key = customerGenerator.RequestCustomerKey(special, GetCurrentCustomerKeys());
        var customer = Admit(special ? specialCustomerPrefab : customerPrefab, index, key, fromLeft);
        customer.MakeOrder(DrawEventOrder(customer.customerData.customerRarity));
        // Or-ing keeps the flag set when a regular customer follows; DidLeaveShop clears it.
        bossOccupied |= special;
        return customer;
    }

    /// <summary>A scripted customer, whether the seat is free or not.</summary>
    public Customer GenerateCustomerAtPosition(int index, CustomerKey key, string orderPreset, bool isLTR)
    {
        var customer = Admit(customerPrefab, index, key, isLTR);
        customer.MakeOrderWithPreset(orderPreset);
        return customer;
    }

    /// <summary>
    /// Frees the seat but leaves currentCustomerCount alone, since walking out is counted
    /// separately.
    /// </summary>
    public void SpaceVacated(int position, bool special)
    {
        customers.Remove(position);
        CheckIfEmpty();
    }

    public void DidLeaveShop(Customer customer)
    {
        // The sprite is recycled before its customer is destroyed.
        customer.customerSprite.Recycle();
        customer.Node.Destroy();
        // A regular customer leaves the flag as it was; the special one clears it.
        bossOccupied &= !customer.specialCustomer;
        if (--currentCustomerCount == 0 && storeIsOpen && shouldSpawn)
        {
            // Nobody likes to watch an empty shop.
            customerTask?.Stop();
            // The old task is stopped first, or its waiting pass would go on to start a second
            // chain beside this one.
            StartArrivals(CustomerArrive());
        }

        // The last customer may leave after closing, when OnFinishWait has already found the
        // street busy, so the check is repeated here.
        GetUncollectedTips();
    }

    /// <summary>Clears the counter, once the shop is closed and the street is empty.</summary>
    public void GetUncollectedTips()
    {
        if (!storeIsOpen && currentCustomerCount == 0)
        {
            Scene.FindAll<Tip>().ForEach(static payment => payment.TipPressed());
            Game.PlayDayEndAudio();
        }
    }

    public void CheckIfEmpty()
    {
        // Looks at seats, not heads: an uncollected payment still holds its seat and so holds back
        // the end of the day.
        if (!storeIsOpen && customers.Count == 0)
        {
            StartRoutine(CloseUp());
        }
    }

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<GamePhaseEvent>(GamePhaseDidChange);
        EventManager.Instance?.AddListener<TimeRoutineEvent>(OnFinishWait);
        EventManager.Instance?.AddListener<TutorialActionEvent>(TutorialEventReceived);
    }

    protected override void OnDisable()
    {
        // Must mirror OnEnable, so a listener added there needs its removal here.
        EventManager.Existing?.RemoveListener<GamePhaseEvent>(GamePhaseDidChange);
        EventManager.Existing?.RemoveListener<TimeRoutineEvent>(OnFinishWait);
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(TutorialEventReceived);
    }

    /// <summary>Whether the customer carries a seasonal drop.</summary>
    private static bool DrawEventOrder(GuestRarity rarity)
    {
        if (!Game.IsSeasonalDropsActive())
        {
            return false;
        }

        var chance = Game.GetSpecialOrderChance(rarity);
        Log.Info($"CHANCE FOR SPECIAL DROP: {chance}");
        // The draw passes when it falls below the chance, and it is made last, after the loot and
        // venue conditions hold.
        var carriesDrop = Balance.EventLootStarted() && Game.IsSpecialDropFoundInVenue() && Chance.Value < chance;
        if (carriesDrop)
        {
            Log.Info("CUSTOMER WITH SPECIAL DROP HAS ENTERED");
        }

        return carriesDrop;
    }

    private static IEnumerator<Wait> CloseUp()
    {
        yield return Wait.Seconds(ClosingSeconds);
        Game.StartOutro();
    }

    /// <summary>
    /// The seat must be a valid index into dropPoints. The customer starts at one side and is given
    /// the other as the way out.
    /// </summary>
    private Customer Admit(Template template, int seat, CustomerKey key, bool fromLeft)
    {
        var (start, end) = fromLeft ? (leftStart, rightStart) : (rightStart, leftStart);
        var customer = template.Instantiate(start.Position, walkers).Require<Customer>();
        customer.walker.walkSpeed = walkSpeed;
        customer.walker.SetData(start.Position, dropPoints[seat].Position, end.Position);
        (customer.customerDelegate, customer.customerSpineRecycler) = (this, spineRecycler);
        customer.SetData(seat, key);
        // Set before returning, because GenerateCustomer uses the rarity to draw the seasonal
        // drop.
        customer.customerData.customerRarity = customerGenerator.RarityForKey(key);
        // Assigning replaces a present holder instead of throwing, which lets a scripted customer
        // take a seat already held. The one replaced still counts as a head until they leave.
        customers[seat] = customer;
        currentCustomerCount++;
        return customer;
    }

    private void GamePhaseDidChange(GamePhaseEvent e)
    {
        if (e.phase == GamePhase.Intro)
        {
            storeIsOpen = true;
        }
        else if (e.phase == GamePhase.Game && shouldSpawn)
        {
            // A later Game phase finds the task already there and resumes it, so the boss check
            // and the first pass are not repeated.
            if (customerTask is null)
            {
                bossMode = Game.venueList.IsBossDay();
                StartArrivals(bossMode ? SpecialCustomerArrive() : CustomerArrive());
            }

            customerTask?.StartOrResume();
        }
    }

    private void OnFinishWait(TimeRoutineEvent e)
    {
        // Must come first: the two checks below do nothing while the shop is open.
        storeIsOpen = false;
        customerTask?.Stop();
        customerTask = null;
        GetUncollectedTips();
        CheckIfEmpty();
    }

    /// <summary>
    /// Overwrites customerTask without stopping the task it held; that is left to the caller.
    /// </summary>
    private void StartArrivals(IEnumerator<Wait> pass) => customerTask = new Nimbit.Task(this, pass, startImmediately: true);

    private IEnumerator<Wait> CustomerArrive()
    {
        // A full shop counts one miss and ends the party: three arrivals with one free seat give
        // one customer and one miss, not two. A boss in the shop ends it with no miss if a seat is
        // free. Either way the wait and the next pass still follow.
        for (var party = Game.GetCustomersPerArrival(); party > 0; party--)
        {
            var seat = RandomAvailableIndex();
            if (seat < 0)
            {
                Game.CustomerMissed();
            }

            if (seat < 0 || bossOccupied)
            {
                break;
            }

            Announce(GenerateCustomer(seat, special: false));
        }

        yield return Wait.Seconds(Game.GetArrivalRate());
        StartArrivals(CustomerArrive());
    }

    private IEnumerator<Wait> SpecialCustomerArrive()
    {
        // The regular passes that follow keep running, but bossOccupied stops them from admitting
        // anyone until the boss has left.
        GenerateCustomer(BossSeat, special: true);
        yield return Wait.Seconds(Game.GetArrivalRate());
        StartArrivals(CustomerArrive());
    }

    private static void Announce(Customer customer) => Game.GetGoblinManager()?.CustomerHasArrived(customer);
}
