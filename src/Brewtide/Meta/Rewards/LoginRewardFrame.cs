/*
 * Credits the gift, marks it as claimed and saves as the screen is created; leaving only plays the
 * flight of what was paid.
 */
using Brewtide.Data;
using static Brewtide.Constants.Constants;

namespace Brewtide.Meta;

/// <summary>The one-time gift for signing in.</summary>
public sealed class LoginRewardFrame : HubPopUpFrame
{
    public required Label coinText;
    public required Label gemText;
    public required Node rewardOrigin;
    public int coinReward = 50_000;
    public int gemReward = 100;

    private Prize? prize;

    public override void DidPressBack()
    {
        prize?.Fly(rewardOrigin.Position);
        base.DidPressBack();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        coinText.Text = FormattedCoins(coinReward);
        gemText.Text = FormattedCoins(gemReward);
        prize = Prize.Pay(coinReward, gemReward);
        // Set before the save, so that the payment and the mark are written together.
        PlayerSaveData.Instance.SetKeyValue("LOGIN_REWARD_CLAIMED", 1);
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
    }
}
