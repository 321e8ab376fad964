namespace Vexlore.PlayFab;

/// <summary>What only the host knows about the player.</summary>
public interface IPlayFabGiftDelegate
{
    string GetPlayFabId();

    DateTime GetFirstLoginDate();

    int GetPurchaseCount();

    bool HasClaimedGift(string giftID);
}
