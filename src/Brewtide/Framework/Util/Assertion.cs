/*
 * Turns a failed check into a logged error followed by an exception, so code after a call can rely
 * on the condition. The other checks pass through Assert, whose attribute tells the compiler's
 * null analysis the same.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brewtide.Framework;

/// <summary>Checks that log an error and stop the operation when they do not hold.</summary>
public static class Assertion
{
    public const string DEFAULT_MESSAGE = "AssertionError";

    public static void Assert([DoesNotReturnIf(false)] bool expression, string assertErrorMessage = DEFAULT_MESSAGE)
    {
        if (!expression)
        {
            Log.Error(assertErrorMessage);
            throw new InvalidOperationException(assertErrorMessage);
        }
    }

    /// <summary>A destroyed node or component counts as null.</summary>
    public static void AssertNotNull([NotNull] object? pointer) => Assert(Exists(pointer));

    public static void AssertNotNull([NotNull] object? pointer, string name) =>
        Assert(Exists(pointer), $"{name} should not be null");

    /// <summary>
    /// Null and zero-length texts fail; one made of blanks passes.
    /// </summary>
    public static void AssertNotEmpty([NotNull] string? s) => Assert(!string.IsNullOrEmpty(s));

    public static void AssertNotEmpty([NotNull] string? s, string name) =>
        Assert(!string.IsNullOrEmpty(s), $"{name} should not be empty");

    /// <summary>
    /// A destroyed node or component can still be a non-null reference, so those two types are
    /// asked whether they live. Null matches neither and fails in the last arm.
    /// </summary>
    private static bool Exists([NotNullWhen(true)] object? pointer) => pointer switch
    {
        Node node => node.IsAlive(),
        Component component => component.IsAlive(),
        _ => pointer is not null,
    };
}
