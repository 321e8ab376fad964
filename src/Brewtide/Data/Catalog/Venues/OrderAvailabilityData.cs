namespace Brewtide.Data;

/// <summary>A venue's stations as unlock keys, slot by slot. An empty key leaves its slot empty.</summary>
public sealed class OrderAvailabilityData
{
    public required string venueName;
    public required string[] dispenserKeys;

    [AboveZero]
    public int maxFillOnCup;

    public string[] snackKeys = [];
    public string[] cakeKeys = [];
    public string[] condimentKeys = [];
    public string[] garnishKeys = [];

    /// <summary>The boons.</summary>
    public string[] gemKeys = [];

    public string[] runeKeys = [];

    /// <summary>Only the first is set out.</summary>
    public string[] toolKeys = [];

    /// <summary>The unwelcome visitors.</summary>
    public string[] othersKeys = [];
}
