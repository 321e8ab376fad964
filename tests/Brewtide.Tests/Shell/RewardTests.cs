/*
 * Checks that purchases, promotions and review requests leave the right marks in the save. Each
 * test notes or knows the expected values, opens the screen through BTFrameManager, taps through
 * it and reads the save back.
 */
using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Tests.Shell;

public sealed class RewardTests
{
    /// <summary>
    /// Fetched anew at each use, so after a restart it reads what was loaded.
    /// </summary>
    private static PlayerSaveData Save => PlayerSaveData.Instance;

    [Fact]
    public void ABundleBoughtByItsShortIdIsCreditedAndSavedAtOnce()
    {
        using var game = Title.Open();
        var bundle = Catalogs.Market.BoosterBundleList.First(one => one.isLimited);
        var gems = Save.CurrentGems + bundle.quantity;

        BTFrameManager.Instance.ShowPurchaseSuccess(bundle.productID, bundle.type, bundle.quantity);
        // No save is asked for before the killed restart, so the purchase must have stored itself.
        game.RestartToTitle();

        Assert.Equal((gems, 1), (Save.CurrentGems, Save.LevelForKey(bundle.purchaseKey)));
        Assert.All(bundle.boosters, pair => Assert.Equal(pair.qty, Save.GetBoosterQuantity(pair.booster)));
    }

    [Fact]
    public void ThePromotionPaysOnceAndClosesWhenThePlayerComesBack()
    {
        using var game = Title.Open();
        // Holds a single payment, fixed before two identical visits, so a second payout would show
        // in all the sums.
        var expected = (Save.CurrentCoins + 2000, Save.CurrentGems + 20, 1);
        for (var visit = 0; visit < 2; visit++)
        {
            BTFrameManager.Instance.ShowSequelSoon();
            game.Tap("VisitStore");
            game.Tap("SheetConfirm");
            game.WaitForScreen<MainMenuFrame>();
        }

        Assert.Equal(expected, (Save.CurrentCoins, Save.CurrentGems, Save.GetGuestLevel("G_DAISY")));
    }

    /// <summary>
    /// Either answer marks the request as shown, but only the way through Rate marks it as rated.
    /// </summary>
    [Theory]
    [InlineData("Yes", "Rate", 1)]
    [InlineData("No", "Feedback", 0)]
    public void TheReviewRequestRemembersItsDayAndARating(string answer, string action, int rated)
    {
        using var game = Title.Open();
        BTFrameManager.Instance.ShowReview();
        Array.ForEach([answer, action, "SheetConfirm"], game.Tap);
        game.WaitForScreen<MainMenuFrame>();
        Assert.Equal((1, rated), (Save.LevelForKey(ReviewFrame.ShownDayKey), Save.LevelForKey(ReviewFrame.RatedKey)));
    }
}
