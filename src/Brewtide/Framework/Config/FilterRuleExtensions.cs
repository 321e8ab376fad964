namespace Vexlore.Config;

/// <summary>Reads and applies filter rules.</summary>
public static class FilterRuleExtensions
{
    /// <summary>Reads a rule from loose, lower-case words such as "less or equal".</summary>
    public static FilterRule ToFilterRule(this string text)
    {
        var orEqual = text.Contains("equal");
        if (text.Contains("lower") || text.Contains("less"))
        {
            return orEqual ? FilterRule.LowerOrEqualValue : FilterRule.LowerThanValue;
        }

        if (text.Contains("higher") || text.Contains("greater"))
        {
            return orEqual ? FilterRule.HigherOrEqualValue : FilterRule.HigherThanValue;
        }

        return text.Contains("contains") ? FilterRule.ContainsValue : FilterRule.ExactValue;
    }

    /// <summary>Whether a number passes the rule. For numbers, to contain is to be equal.</summary>
    public static bool Holds<T>(this FilterRule rule, T actual, T value) where T : INumber<T> => rule switch
    {
        FilterRule.LowerThanValue => actual < value,
        FilterRule.LowerOrEqualValue => actual <= value,
        FilterRule.HigherThanValue => actual > value,
        FilterRule.HigherOrEqualValue => actual >= value,
        _ => actual == value,
    };
}
