using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>The loading overlay is gone, and the new scene's flow may start.</summary>
public sealed class LoadingFinishEnd : GameEvent;
