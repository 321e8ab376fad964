namespace Brewtide.Data;

/// <summary>A language: its English name, its name for itself, and its code.</summary>
public sealed record LanguageData(string name, string localizedName, string code);
