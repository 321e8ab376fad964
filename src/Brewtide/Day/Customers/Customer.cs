/*
 * Runs a customer's visit from taking a seat to leaving the street, as a chain of callbacks.
 * SetData looks up the data and loads the body; CustomerSprite answers through DidFinishLoading,
 * which sends the walker in, and the walker reports the beginning and end of each walk back here.
 * Reaching the seat shows the orders, and reaching the end of the street hands the customer to
 * customerDelegate. The walker needs its three points before SetData is called, because the walk
 * starts inside that call.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Stations;
using Brewtide.Tutorial;

namespace Brewtide.Day;

/// <summary>
/// One visit to the shop: the customer walks in, orders, waits while their patience lasts, pays for what they got and
/// walks off. This file has the coming and going; orders, serving, the boon, patience and paying have their own.
/// </summary>
public partial class Customer : Component, ICustomerWalk, ICustomerSpriteLoad
{
    private const float CalmingPatchSeconds = 10;

    private static readonly SortingOrderGroup[] Walkways =
        [SortingOrderGroup.Walkway_1, SortingOrderGroup.Walkway_2, SortingOrderGroup.Walkway_3];

    /// <summary>
    /// Holds the lane given out last. NextWalkSortingOrder steps it before reading, so after index
    /// 0 come Walkway_2, Walkway_3 and then Walkway_1 again.
    /// </summary>
    private static readonly PerRun<int> sortingIndex = new();

    public required CustomerParts parts;
    public ICustomerDelegate? customerDelegate;
    public CustomerSpineRecycler? customerSpineRecycler;

    /// <summary>True for the boss.</summary>
    public bool specialCustomer;

    private CustomerData? data;

    /// <summary>
    /// Throws until SetData has found the customer, so code that can run earlier must not read it.
    /// </summary>
    public CustomerData customerData => data ?? throw new InvalidOperationException("The customer has no data yet.");

    public CustomerWalker walker => parts.walker;

    public CustomerSprite customerSprite => parts.customerSprite;

    /// <summary>The seat.</summary>
    public int position { get; private set; }

    public int tableLevel { get; private set; }

    public int counterLevel { get; private set; }

    /// <summary>From the moment the orders are shown until the customer gets up.</summary>
    public bool canReceiveOrder { get; private set; }

    private protected static GameManager Game => GameManager.Current;

    /// <summary>Walkers take the lanes in turn, so that two who overlap do so in a steady order.</summary>
    public static SortingOrderGroup NextWalkSortingOrder() =>
        Walkways[sortingIndex.Value = (sortingIndex.Value + 1) % Walkways.Length];

    public bool IsCustomerSpecial() => specialCustomer;

    /// <summary>Says who this is and where they will sit, and sets them walking.</summary>
    public void SetData(int aPosition, CustomerKey customerKey)
    {
        position = aPosition;
        data = Game.GetCustomerData(customerKey)
            ?? throw new KeyNotFoundException($"No customer is a \"{customerKey.raceKey}\".");

        // Must be set before LoadSpriteData, which calls DidFinishLoading on it before returning.
        customerSprite.customerSpriteLoader = this;
        customerSprite.LoadSpriteData(customerKey);
        if (data.customerParticle is { } particle)
        {
            // Comes after the load because the particle follows a part of the body that the load
            // fetched.
            customerSprite.LoadCustomerParticle(particle.particlePrefab, particle.attachToPart);
        }

        tableLevel = PlayerSaveData.Instance.LevelForKey("TABLE_LEVEL");
        counterLevel = PlayerSaveData.Instance.LevelForKey("COUNTER_LEVEL");

        // Both bonuses go into the maximum before patience is refilled: a maximum of 30 with the
        // patch and a bonus of 5 becomes 45.
        data.maxPatience += HasBooster(BoosterEnum.CALMING_PATCH) ? CalmingPatchSeconds : 0;
        data.maxPatience += Game.GetCurrentPatienceBonus();
        RestorePatienceToFull();
        BoonPatience = BoonSeconds;
    }

    /// <summary>
    /// Also reached when no body was free: the customer then walks in unseen instead of holding up
    /// the visit.
    /// </summary>
    public void DidFinishLoading(CustomerSprite sprite)
    {
        sprite.customerSpriteLoader = null;
        walker.WalkIn();
    }

    public void WillBeginWalking(CustomerWalkState targetState)
    {
        customerSprite.SetZOrder((int)NextWalkSortingOrder());
        customerSprite.SetSeated(false);
    }

    /// <summary>
    /// WalkIn ends in Wait and seats the customer; WalkOut ends in Exit and takes the other branch.
    /// </summary>
    public void DidFinishWalking(CustomerWalkState targetState)
    {
        if (targetState == CustomerWalkState.Wait)
        {
            ShowOrdersAndCups();
            customerSprite.SetZOrder((int)SortingOrderGroup.Customers);
            customerSprite.SetSeated(true);
            customerSprite.PlayOrder();
            TutorialConditionEvent.Raise("CUSTOMER_ARRIVED");
        }
        else
        {
            customerDelegate?.DidLeaveShop(this);
            TutorialConditionEvent.Raise("CUSTOMER_EXITED");
        }
    }

    protected override void OnCreate()
    {
        walker.responder = this;
        parts.dropArea.dropDelegate = this;
    }

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<TranslateGoblinOrdersEvent>(TranslateOrders);
        EventManager.Instance?.AddListener<TutorialActionEvent>(TutorialEventReceived);
    }

    protected override void OnDisable()
    {
        // Existing may be null, and then there is no manager to unsubscribe from.
        EventManager.Existing?.RemoveListener<TranslateGoblinOrdersEvent>(TranslateOrders);
        EventManager.Existing?.RemoveListener<TutorialActionEvent>(TutorialEventReceived);
    }

    private static bool HasBooster(BoosterEnum booster) => GameDataManager.Current.IsBoosterActive(booster);

    private void Say(AudioClip? words)
    {
        // With no words given, the clip already on the source is played again.
        parts.audioSource.Clip = words ?? parts.audioSource.Clip;
        AudioManager.PlayAudioSource(parts.audioSource);
    }

    private void TutorialEventReceived(TutorialActionEvent e)
    {
        if (e.eventKey != "EnableBooster")
        {
            return;
        }

        // Without a CoinMagnet entry the flag keeps its value; with several, the last one wins.
        foreach (var pair in e.table.Where(static pair => pair.key == "CoinMagnet"))
        {
            _coinMagnetEnabled = pair.AsBool;
        }
    }
}
