namespace Brewtide.Meta;

/// <summary>Marks the node that makes the game's purchases.</summary>
public sealed class Purchaser : Nimbit.Singleton<Purchaser>;
