/*
 * Offers another game and, on the first press, credits coins, gems and a guest level. The credit
 * is made and saved before the link opens, while the goods only fly when the frame closes. Once
 * the offer is taken, OnFocus closes the frame as soon as the player comes back to it.
 */
using Brewtide.Data;
using Brewtide.UI;

namespace Brewtide.Shell;

/// <summary>Invites the player to look at the maker's other game, and rewards the first look.</summary>
public sealed class SequelSoonFrame : ScalingFrame
{
    /// <summary>Stands at <see cref="Done"/> once the offer has been taken.</summary>
    public const string ShownKey = "SEQUEL_SHOWN";

    public const int Done = 3;

    public required Node googlePlayButton;
    public required Node appStoreButton;
    public required Node rewardOrigin;
    public required LocalizedLabel coinText;
    public required LocalizedLabel gemText;
    public int freeCoins = 2000;
    public int freeGems = 20;
    public string freeGuestKey = "G_DAISY";

    /// <summary>
    /// Both balances are read before the credit, because the flights need the amounts from which to
    /// count.
    /// </summary>
    private float prevCoins;
    private float prevGems;
    private bool wasRewarded;

    private static PlayerSaveData Save => PlayerSaveData.Instance;

    public void DidPressBT2()
    {
        // With Done at 3, a stored 0, 1 or 2 still earns the reward, while a 3 skips the block and
        // only opens the page.
        if (Save.LevelForKey(ShownKey) < Done)
        {
            (prevCoins, prevGems, wasRewarded) = (Save.CurrentCoins, Save.CurrentGems, true);
            Save.RaiseGuestLevel(freeGuestKey);
            Save.EarnCoins(freeCoins);
            Save.EarnGems(freeGems);
        }

        Save.SetKeyValue(ShownKey, Done);
        // Saved ahead of the link, because the game may be closed while the player is away.
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        Links.OpenSiblingGamePage();
    }

    public override void DidPressBack()
    {
        // Set only by the press that paid, so a frame whose offer was taken before closes without
        // a flight.
        if (wasRewarded)
        {
            Rewards.FlyCoins(rewardOrigin.Position, prevCoins, freeCoins);
            Rewards.FlyGems(rewardOrigin.Position, prevGems, freeGems);
            Rewards.FlyGuests(rewardOrigin.Position, 1);
        }

        base.DidPressBack();
        BTFrameManager.Instance.CloseMapPopUp();
    }

    protected override void OnStart()
    {
        googlePlayButton.SetActive(true);
        appStoreButton.SetActive(false);
        coinText.Show("Label.CoinAmount", freeCoins);
        gemText.Show("Label.GemAmount", freeGems);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            return;
        }

        Log.Info("SEQUEL SOON GAINED FOCUS");
        // Focus can also return before the offer was taken, or with another frame on top; the
        // frame stays open then.
        if (Save.LevelForKey(ShownKey) == Done && BTFrameManager.Instance.CurrentFrame == this)
        {
            DidPressBack();
        }
    }
}
