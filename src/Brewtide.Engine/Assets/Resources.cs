using System.Text.Json.Serialization.Metadata;

namespace Brewtide.Engine;

/// <summary>What is always at hand by a path, without a bundle.</summary>
public static class Resources
{
    /// <summary>The <see cref="Template"/> registered under the path, or null when there is none.</summary>
    public static Template? LoadTemplate(string path) => Templates.All.GetValueOrDefault(path);

    /// <summary>
    /// The data of the JSON file at the path, whose folders are in lower case: "Config/Build" is
    /// <c>content/config/Build.json</c>. Null when there is none.
    /// </summary>
    public static T? Load<T>(string path, JsonTypeInfo<T> kind)
        where T : class
    {
        var nameStart = path.LastIndexOf('/') + 1;
        var file = $"{path[..nameStart].ToLowerInvariant()}{path[nameStart..]}.json";
        return Content.Exists(file) ? Content.Load(file, kind) : null;
    }
}
