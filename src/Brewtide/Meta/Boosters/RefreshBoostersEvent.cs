using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>The number of boosters in the save has changed.</summary>
public sealed class RefreshBoostersEvent : GameEvent;
