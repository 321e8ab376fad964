namespace Brewtide.Data;

/// <summary>The festive drinks of each venue.</summary>
public sealed class EventOrderList
{
    public required EventDrinkOrdersForVenue[] drinkOrderList;

    public EventDrinkOrdersForVenue GetOrdersForVenue(int venueIndex) => drinkOrderList[venueIndex];
}
