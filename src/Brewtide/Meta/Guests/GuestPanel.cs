/*
 * Presents the settled guest and sells the next level. The carousel calls SelectGuestItem, which
 * fills the banner, the buy button and the detail texts from the guest and the save. DidPressBuy
 * raises the level, takes the price, saves and refreshes the same item. The details open in steps:
 * DidPressGuestInfo slides the banner up, GuestBanner then calls ShowDetails, and on closing
 * GuestDetails calls DidHideDetails, which brings the banner back.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Stations;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

/// <summary>The guest collection: shows the guest in the middle of the carousel, and sells their next level.</summary>
public sealed partial class GuestPanel : BuyingPanel, IGuestDetailsInfoDelegate
{
    public required CurrencyIcon currency;
    public required Button buyButton;
    public required Node gachaLockedObject;
    public required Animator bannerAnimator;
    public required Animator buttonAnimator;
    public required Animator detailsAnimator;
    public required Label bannerText;
    public required AudioSource didBuySfx;
    public required AudioSource didSwooshSfx;
    public required Node guestDetailPanel;
    public required Label detailNameText;
    public required Label detailLevelText;
    public required Label detailBonusText;
    public required LocalizedLabel detailStoryText;

    /// <summary>The card beside the details, dressed as the selected guest's when they open.</summary>
    public GuestImagePortrait? detailPortrait;
    public GuestItem? selectedItem;

    /// <summary>
    /// While set, SelectGuestItem leaves the buy button's Interactable alone.
    /// </summary>
    private bool permaLockButton;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public void SelectGuestItem(GuestItem item)
    {
        var guest = item.shopData;
        var level = Save.GetGuestLevel(guest.key);
        // A guest neither owned nor for sale stays unnamed on the banner, and the locked notice
        // takes the buy button's place.
        var isKnown = level > 0 || guest.canBeBought;
        // Taken from the item's copy of the level, so SetLevel must come before this method after
        // a purchase.
        var isAtTop = item.guestLevel >= Balance.guestMaxLevel;
        bannerText.Text = isKnown ? guest.nameKey : "GuestUI.Unknown_Name".Translate();
        gachaLockedObject.SetActive(!isKnown);
        buyButton.Node.SetActive(isKnown);
        if (!permaLockButton)
        {
            buyButton.Interactable = isKnown && !isAtTop;
        }

        if (isAtTop)
        {
            currency.SetText("GuestUI.Max_Level".Translate());
        }
        else if (isKnown)
        {
            currency.SetPrice(guest.NextLevelPrice(level));
        }

        item.guestDetailsInfoDelegate = this;
        detailNameText.Text = guest.nameKey;
        detailLevelText.Text = $"{level}";
        detailBonusText.Text = guest.BonusText(level);
        detailStoryText.Key = guest.descriptionKey;
    }

    public void DidPressBuy()
    {
        if (selectedItem is not { } item)
        {
            return;
        }

        // Worked out before DidUnlock, because the price depends on the current level and would
        // otherwise be that of the level after.
        var price = item.shopData.NextLevelPrice(Save.GetGuestLevel(item.shopData.key));
        if (!Save.CanBuy(price))
        {
            ShowPurchaseModal(price.type);
            return;
        }

        DidUnlock(item.shopData);
        Save.Spend(price);
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        EventManager.Instance?.TriggerEvent(new RefreshCurrencyEvent());
        // SetLevel comes first, since DidSelect and SelectGuestItem both read the item's level. On
        // a first purchase it goes from 0 to 1, which makes the guest owned and lets DidSelect
        // show the info button and play the particles.
        item.SetLevel(Save.GetGuestLevel(item.shopData.key));
        item.DidSelect();
        item.DidBuy();
        SelectGuestItem(item);
        AudioManager.PlaySFX(didBuySfx);
    }

    public void DidUnlock(GuestShopData guest) => Save.SetGuestLevel(guest.key, Save.GetGuestLevel(guest.key) + 1);

    public void DidPressGuestInfo() => bannerAnimator.SetTrigger("SlideUp");

    public void ShowDetails()
    {
        if (selectedItem is { } item && detailPortrait is { } card)
        {
            // Set before SetGuestData, whose load invokes it.
            card.didLoadCallback = card.ShowAtNativeSize;
            card.SetRarity(item.shopData.guestRarity);
            card.LoadRarityParticles(item.particleSortOrder);
            card.SetScale(item.shopData.thumbScale);
            // Carries over the tint that the guest has in the carousel.
            card.SetAssetColor(item.portrait.image.Color);
            card.SetGuestData(item.shopData);
        }

        // The panel is switched on before the trigger, so that the animation starts on an active
        // node.
        guestDetailPanel.SetActive(true);
        detailsAnimator.SetTrigger("Show");
    }

    public void DidPressGuestInfoClose() => detailsAnimator.SetTrigger("Hide");

    public void DidHideDetails()
    {
        // Called once the details have gone, not on the close press, so the hide animation can
        // play out.
        guestDetailPanel.SetActive(false);
        bannerAnimator.SetTrigger("Pop");
    }

    protected override void OnStart()
    {
        bannerAnimator.Node.MoveToFront();
        guestDetailPanel.SetActive(false);
    }

    protected override void DidReceiveTutorialAction(TutorialActionEvent action)
    {
        if (action.eventKey != "ActivateGuestUI")
        {
            return;
        }

        // Each entry overwrites the one before, so the last decides; an empty table changes
        // nothing. A false value disables the button and sets the lock, and a true value undoes
        // both.
        foreach (var pair in action.table)
        {
            buyButton.Enabled = pair.AsBool;
            permaLockButton = !buyButton.Enabled;
        }
    }
}
