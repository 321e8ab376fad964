/*
 * Sells a random guest draw and plays its reveal. DidPressBuy takes the price, picks the guest,
 * writes the new level or the gem reward to the save and calls LoadGuestData, which dresses the
 * card as a black silhouette. Once the portrait reports its picture loaded, AnimateMail sets off
 * the envelope; DidReveal brings out the colours, and DidFinishAnimation shows the gems and ends
 * the purchase. isBuying spans that whole path and blocks a second draw, while freeRoll waives the
 * price of one draw.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Stations;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

/// <summary>The guest draw. The outcome is saved before the envelope that reveals it starts to move.</summary>
public sealed partial class GatchaPanel : BuyingPanel
{
    private const int GemsInBurst = 12;

    private static readonly Color UnrevealedTop = new(0.75f, 0.75f, 0.75f, 1);

    public required Animator animator;
    public GuestList guestList = Catalogs.Guests;
    public required Label detailsName;
    public required Label inviteText;
    public required string inviteStringKey;
    public required Label specialGuestText;
    public required GachaDetailRow topDetailRow;
    public required GachaDetailRow bottomDetailRow;
    public required CurrencyIcon[] icons;
    public required GuestPortrait portrait;
    public required AudioSource insigniaAudio;
    public required AudioSource envelopeAudio;
    public required AudioSource frameAudio;
    public int particleOrder = 3;
    public GuestShopData? selectedData;
    public bool isBuying;

    private CurrencyType nextRewardType;
    private bool freeRoll;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public void DidPressBuy()
    {
        if (isBuying)
        {
            return;
        }

        animator.SetTrigger("Idle");
        var price = Balance.Gatchacost();
        // A free roll skips both this check and the spending below. When the player can't pay,
        // isBuying is still false, so the button works again after the modal.
        if (!freeRoll && !Save.CanBuy(price))
        {
            TutorialConditionEvent.Raise("DID_FAIL_GATCHA");
            ShowPurchaseModal(price.type);
            return;
        }

        isBuying = true;
        TutorialConditionEvent.Raise("DID_BUY_GATCHA");
        var guest = guestList.RandomWeightedData();
        TutorialManager.SetStringValue("LAST_GACHA_NAME", guest.nameKey);
        if (!freeRoll)
        {
            Save.Spend(price);
        }

        // Uses up the free roll. It has to follow the last read of freeRoll, or a free draw would
        // be charged.
        SetFreeRoll(false);
        // Read before the level is raised, so isMaxLevel holds only for a guest who was already at
        // the top. If the top were 5, a draw at level 4 would save 5 and count as an upgrade, and
        // the next draw of that guest would pay gems.
        var level = Save.GetGuestLevel(guest.key);
        var isMaxLevel = level >= Balance.guestMaxLevel;
        if (isMaxLevel)
        {
            Save.EarnGems(Balance.guestRepeatMaxLevelGems);
        }
        else
        {
            Save.SetGuestLevel(guest.key, level + 1);
        }

        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        LoadGuestData(guest, isMaxLevel, isMaxLevel ? CurrencyType.Gems : CurrencyType.Coin);
        EventManager.Instance?.TriggerEvent(new RefreshCurrencyEvent());
    }

    /// <summary>
    /// Expects the save to hold the new level already, because Describe works back from it. The
    /// reward type is stored first, since Describe reads it too.
    /// </summary>
    public void LoadGuestData(GuestShopData guest, bool isMaxLevel, CurrencyType rewardType)
    {
        (selectedData, nextRewardType) = (guest, rewardType);
        portrait.SetRarity(guest.guestRarity);
        portrait.LoadRarityParticles(particleOrder);
        detailsName.Text = guest.nameKey;
        inviteText.Text = inviteStringKey.Translate(guest.nameKey);
        // The guest collection will settle on this guest when it next gets focus.
        GuestPanel.LastSelected = guest.key;
        portrait.SetGuestData(guest);
        // Hides who was drawn until DidReveal sets the colour to white.
        portrait.SetAssetColor(Color.Black);
        portrait.SetBackgroundColor(UnrevealedTop, Color.Black);
        Describe(guest, Save.GetGuestLevel(guest.key), isMaxLevel);
        facebookButton.SetActive(true);
    }

    public void AnimateMail() => animator.SetTrigger("Unlock");

    public void DidAnimateInsignia() => AudioManager.PlaySFX(insigniaAudio);

    public void DidAnimateEnvelope() => AudioManager.PlaySFX(envelopeAudio);

    public void DidAnimateFrame() => AudioManager.PlaySFX(frameAudio);

    public void DidReveal()
    {
        portrait.frontParticle?.Play();
        portrait.backParticle?.Play();
        portrait.SetRarityColors();
        portrait.SetColor(Color.White);
        portrait.SetAssetColor(Color.White);
    }

    public void DidFinishAnimation()
    {
        if (nextRewardType == CurrencyType.Gems)
        {
            // The save got these gems back in DidPressBuy, so the starting count handed to the
            // spawner is the balance less the reward. Gems is a float to keep the fraction when it
            // is split: a reward of 30 would give 12 items worth 2.5 each.
            const float Gems = Balance.guestRepeatMaxLevelGems;
            var burst = new CurrencyValueCount(GemsInBurst, Gems / GemsInBurst);
            BTCurrencySpawner.Existing?.SpawnItem(
                bottomDetailRow.Node.Position, Save.CurrentGems - Gems, burst, CurrencyType.Gems);
        }

        isBuying = false;
        TutorialConditionEvent.Raise("GATCHA_DID_COMPLETE");
    }

    protected override void OnCreate()
    {
        SetFreeRoll(false);
        portrait.didLoadCallback += AnimateMail;
    }

    protected override void OnDestroy() => portrait.didLoadCallback -= AnimateMail;

    protected override void DidReceiveTutorialAction(TutorialActionEvent action)
    {
        if (action.eventKey == "FreeGachaRoll")
        {
            SetFreeRoll(true);
        }
    }

    /// <summary>
    /// Changes the flag and the icons together, so the price on show is the one DidPressBuy will
    /// charge.
    /// </summary>
    private void SetFreeRoll(bool isFree)
    {
        freeRoll = isFree;
        foreach (var icon in icons)
        {
            if (isFree)
            {
                icon.SetText("Common.FREE".Translate());
            }
            else
            {
                icon.SetPrice(Balance.Gatchacost());
            }
        }
    }

    /// <summary>
    /// Fills the title and both rows from the level after the draw. Level 1 means the guest has
    /// just been unlocked; at level 3 the rows show 2 beside 3, each with its bonus. The top level
    /// is tested first, because a repeat there brings no new level to compare.
    /// </summary>
    private void Describe(GuestShopData guest, int level, bool isMaxLevel)
    {
        var (levelTitle, bonusTitle) = ("GuestUI.Level_Text".Translate(), "GuestUI.Payment_Bonus_Text".Translate());
        if (isMaxLevel)
        {
            specialGuestText.Text = "GuestUI.Invite_Max_Title".Translate();
            topDetailRow.UseDoubleRowSingleValue(levelTitle, "GuestUI.Max_Level".Translate());
            var present = "GuestUI.MaxLevel_Gems".Translate(Balance.guestRepeatMaxLevelGems);
            bottomDetailRow.UseSingleRow(nextRewardType == CurrencyType.Gems ? present : "");
        }
        else if (level == 1)
        {
            specialGuestText.Text = "GuestUI.Invite_Unlock_Title".Translate();
            topDetailRow.UseDoubleRowSingleValue(levelTitle, $"{level}");
            bottomDetailRow.UseDoubleRowSingleValue(bonusTitle, guest.BonusText(level));
        }
        else
        {
            specialGuestText.Text = "GuestUI.Invite_Upgraded_Title".Translate();
            topDetailRow.UseDoubleRowDoubleValue(levelTitle, $"{level - 1}", $"{level}");
            bottomDetailRow.UseDoubleRowDoubleValue(bonusTitle, guest.BonusText(level - 1), guest.BonusText(level));
        }
    }
}
