using Brewtide.Framework;

namespace Brewtide.Stations;

/// <summary>The goblin scroll was used: goblins' orders can be read.</summary>
public sealed class TranslateGoblinOrdersEvent : GameEvent;
