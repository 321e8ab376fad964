namespace Brewtide.Framework;

/// <summary>The base of the catalogs that are read from the content folder.</summary>
public abstract class JSONScriptableObject;
