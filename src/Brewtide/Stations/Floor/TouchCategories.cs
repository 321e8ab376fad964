namespace Brewtide.Stations;

/// <summary>What the things on the floor are called by drop areas and by the tutorial's touch filter.</summary>
public static class TouchCategories
{
    public const string MixingCups = "mixingcups";
    public const string ServingCups = "servingcup";
    public const string Dispensers = "dispensers";
    public const string AddOns = "addons";
    public const string Boons = "boons";
    public const string Runes = "runes";
    public const string Grill = "grill";
    public const string Snacks = "snacks";
    public const string Cakes = "cakes";
    public const string Tools = "tools";
    public const string Payments = "tips";
    public const string Visitors = "visitors";
}
