using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>A scene change has been asked for. The old scene is still alive.</summary>
public sealed class ExitSceneEvent : GameEvent;
