using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>The new scene and its bundles are loaded, and the loading overlay starts to hide.</summary>
public sealed class LoadingFinishStart : GameEvent;
