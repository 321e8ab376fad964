namespace Brewtide.Engine;

/// <summary>The pointer as the interface sees it. Positions are in the world, where every box has its place.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct UiPointerEvent(Vector2 Position, Vector2 PressPosition);
