using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>The currency header has slid into view.</summary>
public sealed class CoinFrameShownEvent : GameEvent;
