namespace Vexlore.PlayFab;

/// <summary>The host's memory of what the player has bought and been shown.</summary>
public interface IPlayFabPromoDelegate
{
    int TimesPurchasedLifetime(string setID);

    int TimesPurchasedWithinTimePeriod(string setID, DateTime startDate, DateTime endDate);

    /// <summary>The rotation goes on after this index.</summary>
    int GetLastActiveItemIndex(string setID);

    /// <summary>The product ids already shown in this cycle.</summary>
    List<string>? GetActivePromoItems(string setID, DateTime startDate, DateTime endDate);

    int TimesPurchased(string productID);
}
