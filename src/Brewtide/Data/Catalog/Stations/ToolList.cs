/*
 * Indexes the scrolls by their own key once the JSON reader has filled the array, so an unknown
 * key gives null.
 */
using System.Text.Json.Serialization;

namespace Brewtide.Data;

/// <summary>The scrolls.</summary>
public sealed class ToolList : IJsonOnDeserialized
{
    public required ToolDetail[] toolDetails;

    private Dictionary<string, ToolDetail> toolTable = [];

    public ToolDetail? ToolDetailForKey(string key) => toolTable.GetValueOrDefault(key);

    void IJsonOnDeserialized.OnDeserialized() => toolTable = toolDetails.IndexBy(tool => tool.key);
}
