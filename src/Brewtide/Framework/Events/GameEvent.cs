namespace Brewtide.Framework;

/// <summary>The base of every message on the bus. Listeners receive only the exact class that they asked for.</summary>
public class GameEvent;
