/*
 * Checks records as the JSON serializer fills them, by the bound attributes on their members.
 * Enforce modifies a type's contract: it gathers the bounded members once, when the contract is
 * set up, and hangs a check on OnDeserialized that runs for each record. Require tests each value,
 * going into lists, and throws OutOfBounds, from which Content.Read builds the place named in its
 * message.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brewtide.Engine;

/// <summary>Holds content's numbers to the bounds that their fields declare, as each record is read.</summary>
internal static class NumberBounds
{
    public static void Enforce(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var bounded = (
            from property in type.Properties
            let bound = property.AttributeProvider?.GetCustomAttributes(typeof(NumberBoundAttribute), inherit: true)
                .OfType<NumberBoundAttribute>().SingleOrDefault()
            where bound is not null && property.Get is not null
            select (property.Name, Read: property.Get!, Bound: bound)).ToArray();
        if (bounded.Length == 0)
        {
            return;
        }

        // A callback that was already there is kept, and runs only once the record's bounded
        // numbers have passed.
        var then = type.OnDeserialized;
        type.OnDeserialized = record =>
        {
            foreach (var (name, read, bound) in bounded)
            {
                Require(name, read(record), bound);
            }

            then?.Invoke(record);
        };
    }

    private static void Require(string field, object? value, NumberBoundAttribute bound)
    {
        switch (value)
        {
            case null:
                return;
            case int or short or long or float or double:
                if (!bound.Allows(Convert.ToDouble(value, CultureInfo.InvariantCulture)))
                {
                    throw new OutOfBounds(field, $"it is {Spelt(value)}, and {bound.Rule}");
                }

                return;
            case INumberList list:
                // An entry that does not parse as a number is passed over, not refused.
                var outside = list.Entries.FirstOrDefault(entry =>
                    double.TryParse(entry, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var number)
                    && !bound.Allows(number));
                if (outside is not null)
                {
                    throw new OutOfBounds(field, $"it holds {outside}, and {bound.Rule}");
                }

                return;
            case IEnumerable many and not string:
                var index = 0;
                foreach (var item in many)
                {
                    // Item 2 of a field named costs is reported as costs[2], and a list within it
                    // as costs[2][0].
                    Require($"{field}[{index++}]", item, bound);
                }

                return;
            default:
                // The fault is in the declaration, not the content, so this is no JsonException
                // and Content.Read does not wrap it.
                throw new InvalidOperationException($"{field} is bounded, but a {value.GetType().Name} holds no number.");
        }
    }

    private static string Spelt(object number) => ((IFormattable)number).ToString(null, CultureInfo.InvariantCulture);

    /// <summary>A number out of bounds, in the field of the record being read.</summary>
    internal sealed class OutOfBounds(string name, string message) : JsonException(message)
    {
        /// <summary>
        /// Content.Read appends it to the serializer's path: $.items[0] and cost give
        /// $.items[0].cost.
        /// </summary>
        public string Field { get; } = name;
    }
}
