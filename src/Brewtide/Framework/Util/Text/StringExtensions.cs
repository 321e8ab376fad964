namespace Brewtide.Framework;

/// <summary>Looks texts up without a fallback.</summary>
public static class StringExtensions
{
    /// <summary>The key's text, or null when there is none.</summary>
    public static string? Localize(this string key) => Strings.Find(key);
}
