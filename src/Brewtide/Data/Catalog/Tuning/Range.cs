namespace Brewtide.Data;

/// <summary>The whole numbers from one to another.</summary>
public sealed record Range(int min, int max);
