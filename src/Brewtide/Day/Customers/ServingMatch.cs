using Brewtide.Data;

namespace Brewtide.Day;

/// <summary>Decides which of a customer's cups an ingredient belongs in.</summary>
public static class ServingMatch
{
    /// <summary>The score of a drink that can never become the order.</summary>
    public const int Hopeless = 100;

    /// <summary>The layers and add-ons that the drink still lacks to be the order. Runes play no part.</summary>
    public static int CompareCups(CupData order, CupData serving)
    {
        var canBecomeOrder = order.cupSize == serving.cupSize
            && order.fills.Take(serving.fills.Count).SequenceEqual(serving.fills)
            && serving.addOns.TrueForAll(added => order.addOns.Exists(wanted => wanted.key == added.key));
        return canBecomeOrder
            ? order.fills.Count - serving.fills.Count + order.addOns.Count - serving.addOns.Count
            : Hopeless;
    }

    /// <summary>The place of the drink that is closest to any of the orders; of equals, the first.</summary>
    /// <param name="drinks">What each cup would hold with the ingredient in it.</param>
    public static int Closest(IEnumerable<CupData> drinks, IReadOnlyList<CupData> orders) =>
        drinks.Index()
            .MinBy(drink => orders.Select(order => CompareCups(order, drink.Item)).DefaultIfEmpty(Hopeless).Min())
            .Index;
}
