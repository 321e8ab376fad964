/*
 * Fills one recycled row from an achievement and lets the player claim its reward.
 * SetAchievementsData stores the achievement and sets what stays fixed, then Refresh reads the
 * save and sets what depends on progress. DidPressClaim writes the claim to the save first and
 * calls Refresh again, so the row is drawn from the save and keeps no claimed flag of its own.
 * SetAchievementsData must run before any press, because data is null until then.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;
using Brewtide.Tutorial;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>One achievement: its medal, how far off it is, and the button that claims its reward.</summary>
public sealed class AchievementsItem : ListCell
{
    private const string Saturation = "_Progress";

    private static readonly Color OpenColor = new(0.72f, 0.33f, 0.53f, 1);
    private static readonly Color ClaimedColor = new(1, 0.81f, 0.41f, 1);

    public required LocalizedLabel nameText;
    public required LocalizedLabel descriptionText;
    public required Image icon;
    public required TextStyle openTitle;
    public required TextStyle claimedTitle;
    public required Image background;
    public required Label rewardText;
    public required Image rewardIcon;
    public required Node progressBarContainer;
    public required Image progressBar;
    public required Label progressText;
    public required Node claimButton;
    public required Node checkIcon;
    public required AudioSource claimSound;
    public required IReadOnlyDictionary<AchievementParticleType, (Template Burst, Template Glow)> particles;
    public required Curve claimCurve;
    public float burstScale = 60;
    public float glowScale = 65;
    public float animSpeed = 2;
    public Action<string>? didAchieveCallback;

    private AchievementsData data = null!;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public void SetAchievementsData(AchievementsData achievement)
    {
        data = achievement;
        Node.Name = data.key;
        nameText.Key = $"Achievement.{data.localizationKey}.Name";
        descriptionText.Key = $"Achievement.{data.localizationKey}.Description";
        // A reused row may still hold particle effects under its icon and a scale left by
        // Celebrate, so both are reset. The icon stays inactive until its new picture is shown.
        icon.Node.DestroyChildren();
        icon.Node.Scaled(1).SetActive(false);
        icon.Load(data.icon, shown: () => icon.Node.SetActive(true));
        rewardText.Text = FormattedCoins(data.reward);
        StoreTile.ShowCurrency(rewardIcon, isGems: data.rewardType == AchievementRewardType.Gems);
        Node.SetActive(!data.hidden);
        Refresh();
    }

    /// <summary>
    /// The order matters: the claim is recorded before Refresh reads it back, the prize takes its
    /// start position from the button before Refresh hides it, and saving comes last.
    /// </summary>
    public void DidPressClaim()
    {
        Save.AchievementComplete(data.key);
        // One of the two amounts is zero: a reward of 50 gems calls Pay(0, 50), and 50 coins calls
        // Pay(50, 0).
        Prize.Pay(
            data.rewardType == AchievementRewardType.Coins ? data.reward : 0,
            data.rewardType == AchievementRewardType.Gems ? data.reward : 0).Fly(claimButton.Position);
        TutorialConditionEvent.Raise("DID_CLAIM_" + data.key);
        Refresh();
        StartRoutine(Celebrate());
        didAchieveCallback?.Invoke(data.key);
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
    }

    /// <summary>
    /// Shows one of three states. A claimed row has the check mark, a reached one the claim button,
    /// and any other the progress bar. Claimed is tested first, so it holds whatever the stat says.
    /// </summary>
    private void Refresh()
    {
        var isClaimed = Save.GetAchievementLevel(data.key) > 0;
        var isReached = AchievementsPanel.IsReached(data, Save);
        var progress = Save.GetStatInt(data.conditionKey);
        checkIcon.SetActive(isClaimed);
        claimButton.SetActive(!isClaimed && isReached);
        progressBarContainer.SetActive(!isClaimed && !isReached);
        progressBar.FillAmount = Maths.Clamp01(progress / data.amountRequired);
        progressText.Text = $"{FormattedCoins(progress)} / {FormattedCoins(data.amountRequired)}";
        // Sets the value on a copy of the material, so that other images sharing it keep theirs.
        // An icon without a material is left alone.
        icon.Material = icon.Material?.Copy().SetFloat(Saturation, isClaimed ? 1 : 0);
        nameText.Style = isClaimed ? claimedTitle : openTitle;
        descriptionText.Color = isClaimed ? ClaimedColor : OpenColor;
        background.Sprite = Art.Sprite(isClaimed ? "achvui_row_claimed" : "achvui_row_unclaimed");
    }

    private IEnumerator<Wait> Celebrate()
    {
        AudioManager.PlaySFX(claimSound);
        // The default animSpeed of 2 gives a lapse of 1 / 2 = 0.5, so a higher speed means a
        // shorter animation.
        foreach (var t in Lapse.Over(1 / animSpeed))
        {
            icon.Node.Scaled(claimCurve.Evaluate(t));
            yield return Wait.Frame;
        }

        // The curve need not end at 1, so the scale is set back before the effects are attached to
        // the icon.
        icon.Node.Scaled(1);
        var (burst, glow) = particles[data.particleType];
        Emit(burst, burstScale);
        Emit(glow, glowScale);
    }

    private void Emit(Template effect, float scale)
    {
        var system = effect.Instantiate<ParticleSystem>(icon.Node);
        // Divides a size in sprite pixels by the pixels per unit to get a scale in world units.
        system.Node.Scaled(scale / Sprite.PixelsPerUnit);
        system.SetSortingOrder(Layers.Page + 1);
        system.Play();
    }
}
