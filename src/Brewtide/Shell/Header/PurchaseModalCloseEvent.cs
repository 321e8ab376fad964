using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>The result of a purchase has been closed, and the screen that waited for it may go on.</summary>
public sealed class PurchaseModalCloseEvent : GameEvent;
