using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>This month's loot pack has been bought.</summary>
public sealed class PurchaseEventLootEvent : GameEvent;
