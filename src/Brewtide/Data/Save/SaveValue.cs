using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>One entry of a save table: an int, a float or a text, which remembers which it is.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct SaveValue
{
    /// <summary>Seven significant digits: what every copy of a float in the cloud was written with.</summary>
    private const string FloatFormat = "G7";

    private readonly double number;
    private readonly string? text;

    private SaveValue(double number, bool isFloat, string? text = null) =>
        (this.number, IsFloat, this.text) = (number, isFloat, text);

    public bool IsFloat { get; }

    /// <summary>False for a text, though it may spell a number.</summary>
    public bool IsNumber => text is null;

    public static implicit operator SaveValue(int value) => new(value, isFloat: false);

    public static implicit operator SaveValue(float value) => new(value + 0f, isFloat: true);

    public static implicit operator SaveValue(string value) => new(0, isFloat: false, value ?? "");

    /// <summary>The whole number held. A fraction is an error, not something to round away.</summary>
    public int AsInt()
    {
        if (text is not null)
        {
            return StringParse.Int32(text);
        }

        double value = IsFloat ? AsFloat() : number;
        return double.IsInteger(value) && value is >= int.MinValue and <= int.MaxValue
            ? (int)value
            : throw new FormatException($"{this} is not a whole number.");
    }

    /// <summary>The number held. A fraction reads as its text does, so that it equals its copy in the cloud.</summary>
    public float AsFloat()
    {
        if (text is not null)
        {
            return StringParse.Float(text);
        }

        if (double.IsInteger(number))
        {
            return (float)number;
        }

        Span<char> digits = stackalloc char[32];
        ((float)number).TryFormat(digits, out var length, FloatFormat, CultureInfo.InvariantCulture);
        return float.Parse(digits[..length], CultureInfo.InvariantCulture);
    }

    /// <summary>The nearest int, halves going to the even one.</summary>
    public int RoundToInt() => text is null ? Convert.ToInt32(number) : AsInt();

    public override string ToString() => text ?? (IsFloat
        ? ((float)number).ToString(FloatFormat, CultureInfo.InvariantCulture)
        : ((int)number).ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes 3 for the int, 3.0 for the float, and ["NaN"] for a float that JSON has no number for.</summary>
    public sealed class Converter : JsonConverter<SaveValue>
    {
        public override SaveValue Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.String:
                    return reader.GetString()!;
                case JsonTokenType.Number when reader.TryGetInt32(out var whole):
                    return whole;
                case JsonTokenType.Number:
                    return reader.GetSingle();
                case JsonTokenType.StartArray
                    when JsonSerializer.Deserialize<string[]>(ref reader, options) is [var name]
                        && float.TryParse(name, CultureInfo.InvariantCulture, out var unusual):
                    return unusual;
                default:
                    throw new JsonException("A saved value is a number or a text.");
            }
        }

        public override void Write(Utf8JsonWriter writer, SaveValue value, JsonSerializerOptions options)
        {
            if (value.text is not null)
            {
                writer.WriteStringValue(value.text);
            }
            else if (!value.IsFloat)
            {
                writer.WriteNumberValue((int)value.number);
            }
            else if (double.IsFinite(value.number))
            {
                var digits = ((float)value.number).ToString("R", CultureInfo.InvariantCulture);
                writer.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
            }
            else
            {
                JsonSerializer.Serialize(writer, new[] { value.ToString() }, options);
            }
        }
    }
}
