namespace Brewtide.Framework;

/// <summary>Turns keys into texts of the current language. A missing text is reported, and shows as its key.</summary>
public static class StringExtension
{
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(str))]
    public static string? Translate(this string? str) => str is null ? null : Strings.Get(str);

    /// <summary>Also fills the text's placeholders {0}, {1} and so on.</summary>
    public static string Translate(this string str, params object?[] parameters) => Strings.Format(str, parameters);
}
