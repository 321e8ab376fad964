namespace Nimbit;

/// <summary>Marks a node that only authoring tools draw. It does nothing in the game.</summary>
public sealed class EditorRenderer : Component;
