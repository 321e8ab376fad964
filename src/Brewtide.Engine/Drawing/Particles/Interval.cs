using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brewtide.Engine;

/// <summary>A number that is drawn by chance between two. Content writes <c>[1, 2]</c>, or one plain number.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public float Pick(Dice dice) => dice.Range(Min, Max);

    public sealed class Converter() : NumbersConverter<Interval>(2, 2, ends => new Interval(ends[0], ends[1]))
    {
        public override Interval Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? reader.GetSingle() : base.Read(ref reader, typeToConvert, options);
    }
}
