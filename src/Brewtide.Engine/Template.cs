namespace Brewtide.Engine;

/// <summary>A function that builds a detached node.</summary>
public delegate object Template();
