namespace Nimbit;

/// <inheritdoc cref="Vexlore.Util.StringUtils"/>
public static class StringUtils
{
    public static string CamelCaseToSpaces(string inputString) =>
        Vexlore.Util.StringUtils.CamelCaseToSpaces(inputString);
}
