namespace Brewtide.Data;

/// <summary>Marks the node that would hold a scene's offers. It has none, and does nothing.</summary>
public sealed class OffersList : Component;
