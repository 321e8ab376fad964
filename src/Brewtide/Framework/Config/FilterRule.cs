namespace Vexlore.Config;

/// <summary>How a filter compares a fact with its value.</summary>
public enum FilterRule
{
    LowerThanValue,
    LowerOrEqualValue,
    HigherThanValue,
    HigherOrEqualValue,
    ContainsValue,
    ExactValue,
}
