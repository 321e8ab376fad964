using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>Reads an action's texts and vectors. A value that is absent or empty is null.</summary>
public static class ActionValues
{
    public static string? TextForKey(this ActionSearchTable table, string key) =>
        table.GetValueForKey(key) is { Length: > 0 } text ? text : null;

    public static Vector2? SizeForKey(this ActionSearchTable table, string key) =>
        table.Numbers(key, 2) is { } numbers ? new Vector2(numbers) : null;

    public static Vector3? VectorForKey(this ActionSearchTable table, string key) =>
        table.Numbers(key, 3) is { } numbers ? new Vector3(numbers) : null;

    public static (Vector2 Min, Vector2 Max)? AnchorsForKey(this ActionSearchTable table, string key) =>
        table.Numbers(key, 4) is { } numbers ? (new Vector2(numbers), new Vector2(numbers.AsSpan(2))) : null;

    /// <summary>Places a box by its anchors and its offset from them, or else at a point of the world.</summary>
    public static void Place(this ActionSearchTable table, Box box, bool useAnchor, string anchorKey, string positionKey)
    {
        if (table.AnchorsForKey(anchorKey) is { } anchors && useAnchor)
        {
            (box.AnchorMin, box.AnchorMax) = anchors;
        }

        if (table.VectorForKey(positionKey) is not { } position)
        {
            return;
        }

        if (useAnchor)
        {
            box.AnchoredPosition = position.XY();
        }
        else
        {
            box.Node.Position = position;
        }
    }

    /// <exception cref="FormatException">The value has too few numbers.</exception>
    private static float[]? Numbers(this ActionSearchTable table, string key, int count) =>
        table.TextForKey(key)?.Split(',') switch
        {
            null => null,
            var parts when parts.Length < count => throw new FormatException($"\"{key}\" needs {count} numbers."),
            var parts => Array.ConvertAll(parts, static part => StringParse.TryFloat(part, out var number) ? number : 0),
        };
}
