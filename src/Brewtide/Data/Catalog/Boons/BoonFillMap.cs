namespace Brewtide.Data;

/// <summary>The contents of a boon's bag as it empties.</summary>
public sealed class BoonFillMap : StockPictures;
