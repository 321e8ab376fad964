namespace Vexlore.AssetLoader;

/// <summary>The base of the placers whose items name nothing but an asset and a target.</summary>
public abstract class AssetPlacer : Placer<AssetPlacerItem>;
