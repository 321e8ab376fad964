namespace Brewtide.Engine;

/// <summary>
/// Bounds a number that content gives, or each number of a list of them. A number out of bounds stops the reading of
/// its file, as a wrong type does.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class NumberBoundAttribute : Attribute
{
    /// <summary>What the number must be, as in "it is -6, and may not be below zero".</summary>
    public abstract string Rule { get; }

    public abstract bool Allows(double number);
}

/// <summary>A price, a reward, a count or a time that may be nothing, but never less.</summary>
public sealed class NotBelowZeroAttribute : NumberBoundAttribute
{
    public override string Rule => "may not be below zero";

    public override bool Allows(double number) => number >= 0;
}

/// <summary>A number that the game divides by, or that must be something for its thing to be there at all.</summary>
public sealed class AboveZeroAttribute : NumberBoundAttribute
{
    public override string Rule => "must be above zero";

    public override bool Allows(double number) => number > 0;
}
