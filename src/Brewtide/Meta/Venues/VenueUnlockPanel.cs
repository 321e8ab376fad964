using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>What a venue that is for sale promises, what it costs, and what must be done first.</summary>
public sealed class VenueUnlockPanel : Component
{
    public required VenueList venueTemplates;
    public required LocalizedLabel descriptionText;
    public required Node coinPriceContainer;
    public required Label coinPriceText;
    public required Node gemsPriceContainer;
    public required Label gemsPriceText;
    public required Button unlockButton;
    public required LocalizedLabel dayConditionText;

    public static bool IsDayRequirementMet(int index) =>
        PlayerSaveData.Instance.GetDaysForVenue(index - 1) >= Balance.daysToUnlockNextVenue;

    /// <summary>The key of the name of the venue before this one.</summary>
    public string? LastVenueKey(int index) => index < 1 ? null : venueTemplates.GetVenueForIndex(index - 1).key;

    public void SetData(VenueData venueData)
    {
        descriptionText.Key = venueData.description;
        ShopPrice.Show(coinPriceContainer, coinPriceText, Math.Max(0, venueData.cost));
        ShopPrice.Show(gemsPriceContainer, gemsPriceText, Math.Max(0, venueData.gemsCost));

        var isMet = IsDayRequirementMet(venueData.index);
        unlockButton.Interactable = isMet;
        dayConditionText.Node.SetActive(!isMet);
        dayConditionText.Parameters = [Balance.daysToUnlockNextVenue, LastVenueKey(venueData.index).Translate()];
    }
}
