using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>A potion colour, and what one layer of it is worth. Two fills of one value are equal.</summary>
public sealed class Fill(short fillValue, Color primary, Color secondary)
{
    /// <summary>The base colours in it: red 1, yellow 2, blue 4, white 8, black 16.</summary>
    public short fillValue = fillValue;

    /// <summary>The colour of the liquid's body.</summary>
    public Color primary = primary;

    /// <summary>The colour of its surface.</summary>
    public Color secondary = secondary;

    [NotBelowZero]
    public float fillPrice;

    [NotBelowZero]
    public float patienceRefill;

    [NotBelowZero]
    public float discardCost;

    // JSON would take these for the fields above.
    [JsonIgnore]
    public short FillValue => fillValue;

    [JsonIgnore]
    public Color Primary => primary;

    [JsonIgnore]
    public Color Secondary => secondary;

    public static bool operator ==(Fill? a, Fill? b) => a?.fillValue == b?.fillValue;

    public static bool operator !=(Fill? a, Fill? b) => !(a == b);

    /// <summary>The same colour, as yet worth nothing. The catalog's fills are shared: copy one to change it.</summary>
    public Fill Copy() => new(fillValue, primary, secondary);

    /// <summary>The number of base colours in it.</summary>
    public int GetComplexity() => fillValue > 0 ? short.PopCount(fillValue) : 0;

    public override bool Equals(object? obj) => obj is Fill other && this == other;

    public override int GetHashCode() => fillValue;
}
