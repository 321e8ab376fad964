namespace Brewtide.Data;

/// <summary>The sponge and the icing of a cake in an order bubble.</summary>
public sealed class CakeThumbnailAssetData : CakeDetailAssetData;
