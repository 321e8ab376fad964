namespace Brewtide.Data;

/// <summary>The contents of a jar or a sack as it empties.</summary>
public sealed class AddOnFillMap : StockPictures;
