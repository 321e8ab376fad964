namespace Brewtide.Engine;

/// <summary>A function that builds a scene's detached roots, in the order in which they are created.</summary>
public delegate IEnumerable<Node> SceneBuilder();
