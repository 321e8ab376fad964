namespace Brewtide.Data;

/// <summary>The colours of one venue's festive drinks.</summary>
public sealed record EventDrinkOrdersForVenue(string venueName, string[] fillValues);
