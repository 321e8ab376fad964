/*
 * Holds the booster selection in memory and answers questions that join the catalogs with the
 * save. Callers select boosters, ask whether one is active, and clear the list when the selection
 * is spent. Event questions go to the seasonal list, and a guest's price depends on which event is
 * running.
 */
using Brewtide.Constants;
using Nimbit;

namespace Brewtide.Data;

/// <summary>What the map and the day share without saving it: the boosters chosen, and this month's event.</summary>
public sealed class GameDataManager : Singleton<GameDataManager>
{
    private const int DeveloperBoosterGift = 5;

    public SeasonalEventList _seasonalEventList = Catalogs.SeasonalEvents;
    public GuestPriceTiers _guestPriceTiers = Catalogs.GuestPrices;
    public BoosterList _boosterList = Catalogs.Boosters;
    public int advanceMonthsCheat;

    private readonly List<BoosterEnum> _activeBoosters = [];

    /// <summary>The boosters chosen for the next day, or at work in this one.</summary>
    public List<BoosterEnum> ActiveBoosters => _activeBoosters;

    public bool IsBoosterActive(BoosterEnum booster) => _activeBoosters.Contains(booster);

    /// <summary>
    /// Each selection adds an entry and each deselection removes one, so a booster selected twice
    /// stays active until it is deselected twice.
    /// </summary>
    public void SelectBooster(BoosterEnum booster, bool selected)
    {
        if (selected)
        {
            _activeBoosters.Add(booster);
        }
        else
        {
            _activeBoosters.Remove(booster);
        }
    }

    public void ResetBoosters() => _activeBoosters.Clear();

    /// <summary>
    /// Compares days in the venue that the booster names, which need not be the active one;
    /// reaching the exact number is enough.
    /// </summary>
    public bool IsBoosterUnlocked(BoosterEnum booster)
    {
        var data = GetBoosterData(booster);
        return PlayerSaveData.Instance.GetDaysForVenue(data.venueRequirement) >= data.dayRequirement;
    }

    public BoosterData GetBoosterData(BoosterEnum booster) =>
        _boosterList.GetBoosterData(booster) ?? throw new KeyNotFoundException($"The catalog lacks {booster}.");

    public List<BoosterData> GetBoosterList() => _boosterList.GetBoosterList();

    public SeasonalEventData? GetActiveLootPack() => _seasonalEventList.GetActiveSeasonalEvent();

    public SeasonalDropData? GetActiveEventDrop() => _seasonalEventList.GetActiveSeasonalDrop();

    public bool IsSeasonalDropsActive() => GetActiveEventDrop() is not null;

    /// <summary>A seasonal guest costs that season's drops while it lasts, and gems for the rest of the year.</summary>
    public GuestPriceTier GetGuestPriceTier(GuestShopData guest)
    {
        // The three year-round tiers always hold. Any other tier holds only while the running
        // event has the guest's rarity; with another event running, the guest falls back to
        // SeasonalGems.
        var ownTierHolds = guest.priceTier is PriceTier.CommonGold or PriceTier.RareGems or PriceTier.EpicGems
            || GetActiveLootPack()?.guestRarity == guest.guestRarity;
        var tier = ownTierHolds ? guest.priceTier : PriceTier.SeasonalGems;
        return _guestPriceTiers.PriceTierForKey(tier) ?? throw new KeyNotFoundException($"The catalog lacks {tier}.");
    }

    /// <summary>
    /// The selection lives in the instance, so a second manager would keep a separate list.
    /// </summary>
    protected override void OnCreate() => DestroyIfDuplicate();

    protected override void OnUpdate()
    {
        if (App.IsDeveloper && Keys.WasTyped('b'))
        {
            Log.Info("BOOSTER INVENTORY INCREASED");
            // Walks the enum itself, so a newly added booster is included. The gift goes to the
            // saved stock and selects nothing.
            foreach (var booster in Enum.GetValues<BoosterEnum>())
            {
                PlayerSaveData.Instance.AddBooster(booster, DeveloperBoosterGift);
            }
        }
    }
}
