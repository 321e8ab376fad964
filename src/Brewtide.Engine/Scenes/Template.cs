namespace Brewtide.Engine;

/// <summary>A function that builds a detached node. See <see cref="Templates"/> for bringing it to life.</summary>
public delegate Node Template();
