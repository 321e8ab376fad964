namespace Brewtide.Engine;

/// <summary>What is always at hand by a path, without a bundle.</summary>
public static class Resources
{
    /// <summary>
    /// The <see cref="Template"/> registered under the path, or else the data of the JSON file at it, whose folders
    /// are in lower case: "Config/Build" is <c>content/config/Build.json</c>. Null when there is none.
    /// </summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (typeof(T) == typeof(Template))
        {
            return Templates.All.GetValueOrDefault(path) as T;
        }

        var nameStart = path.LastIndexOf('/') + 1;
        var file = $"{path[..nameStart].ToLowerInvariant()}{path[nameStart..]}.json";
        return Content.Exists(file) ? Content.Load<T>(file) : null;
    }
}
