using System.Text.Json.Serialization;
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>The weights of a draw in one text, as in "5/3/0".</summary>
[JsonConverter(typeof(Converter))]
public sealed class PreferenceString(string pref) : INumberList
{
    public string prefString = pref;
    public int[] prefList = [];

    IEnumerable<string> INumberList.Entries => prefString.Split('/');

    /// <summary>The weights, in a new array that the caller may change.</summary>
    public int[] GetPreferenceList() => prefList = Array.ConvertAll(prefString.Split('/'), StringParse.Int32);

    public override string ToString() => prefString;

    /// <summary>Parses the weights once, so that a slip stops the reading of its file and not some later day.</summary>
    private static PreferenceString Read(string text)
    {
        var weights = new PreferenceString(text);
        weights.GetPreferenceList();
        return weights;
    }

    public sealed class Converter() : TextConverter<PreferenceString>(PreferenceString.Read, values => values.ToString());
}
