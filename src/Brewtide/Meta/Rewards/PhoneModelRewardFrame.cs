using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>The one-time gift for the owners of one phone model: a level for each of three guests.</summary>
public sealed class PhoneModelRewardFrame : HubPopUpFrame
{
    public required Node rewardOrigin;
    public string[] guestUnlocks = ["G_GREGG", "G_CUPID", "G_GINGER"];

    public override void DidPressBack()
    {
        Rewards.FlyGuests(rewardOrigin.Position, guestUnlocks.Length);
        base.DidPressBack();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var save = PlayerSaveData.Instance;
        Array.ForEach(guestUnlocks, save.RaiseGuestLevel);
        save.SetKeyValue(SaveKeys.PhoneModelRewardClaimed, 1);
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
    }
}
