using System.Text.RegularExpressions;

namespace Vexlore.Util;

/// <summary>Turns identifiers into words.</summary>
public static partial class StringUtils
{
    /// <summary>"HTMLParser2" becomes "HTML Parser 2".</summary>
    public static string CamelCaseToSpaces(string inputString) => WordStart().Replace(inputString, " ${a}");

    [GeneratedRegex("(?<a>(?<!^)((?:[A-Z][a-z])|(?:(?<!^[A-Z]+)[A-Z0-9]+(?:(?=[A-Z][a-z])|$))|(?:[0-9]+)))")]
    private static partial Regex WordStart();
}
