using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vexlore.Util;

/// <summary>Authored data that tools can write to a JSON file and patch from one.</summary>
public abstract class ScriptableJSONObject
{
    // Tools write and patch any kind of authored data, which the game itself never does: they read it by reflection.
    private static readonly JsonSerializerOptions Authoring =
        new(Content.StrictOptions()) { TypeInfoResolver = Content.HeldToBounds(new DefaultJsonTypeInfoResolver()) };

    public void Export(string path) =>
        File.WriteAllText(path, JsonSerializer.Serialize(this, GetType(), Authoring));

    /// <summary>Overwrites the fields that the file names; the others keep their values.</summary>
    public void Import(string path)
    {
        var options = Authoring;
        var document = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path), options) ?? [];
        var type = options.GetTypeInfo(GetType());
        foreach (var field in type.Properties)
        {
            if (document.TryGetValue(field.Name, out var value))
            {
                field.Set?.Invoke(this, value.Deserialize(field.PropertyType, options));
            }
        }

        // What a read of the whole file would do at its end: hold the numbers to their bounds, and build the tables.
        type.OnDeserialized?.Invoke(this);
    }
}
