using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brewtide.Framework;
using DateHelper;
using Vexlore.Config;

namespace Vexlore.PlayFab;

/// <summary>
/// Reads the backend's configurations. A value that is absent or does not parse is its default; a list or a map where
/// there should be none, or none where there should be one, is a <see cref="JsonException"/>.
/// </summary>
internal static class ConfigReading
{
    public static JsonObject Parse(string json) =>
        AsObject(JsonNode.Parse(json, null, new() { AllowDuplicateProperties = false }));

    public static string Text(this JsonObject data, string name) => data[name]?.ToString() ?? "";

    public static int Int(this JsonObject data, string name) =>
        StringParse.TryInt(data.Text(name), out var value) ? value : 0;

    public static double Number(this JsonObject data, string name) =>
        double.TryParse(data.Text(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && double.IsFinite(value)
            ? value
            : 0;

    public static DateTime Date(this JsonObject data, string name) =>
        TryDate(data.Text(name), out var date) ? date : DateTime.MinValue;

    /// <summary>A date that names its zone is brought into local time; any other is local already.</summary>
    public static bool TryDate(string text, out DateTime date)
    {
        var parsed = DateTimeHelper.TryParse(text, out date, DateTimeStyles.AdjustToUniversal);
        date = date.Kind == DateTimeKind.Utc && date.Year is > 1 and < 9999 ? Clock.ToLocal(date) : date;
        return parsed;
    }

    public static string Localized(this JsonObject data, string name) =>
        data.Map(name) is var texts
            && (texts[SharedConfiguration.GetSystemLanguageCode()] ?? texts["default"]) is { } text
            ? text.ToString()
            : "";

    public static string PicturePath(this JsonObject data, string name) =>
        data.Map(name).Text($"{SharedConfiguration.Instance.AssetSize}x");

    public static JsonArray List(this JsonObject data, string name) =>
        (data[name] ?? new JsonArray()) as JsonArray ?? throw new JsonException($"\"{name}\" is not a list.");

    public static IEnumerable<JsonObject> Objects(this JsonObject data, string name) => data.List(name).Select(AsObject);

    public static List<PlayFabGameContent> Contents(this JsonObject data) =>
        [.. data.Objects("contents").Select(content => new PlayFabGameContent(content))];

    /// <summary>
    /// Parts that are not numbers are passed over, and unless <paramref name="strict"/> so are those that the game's
    /// version lacks.
    /// </summary>
    public static bool MeetsMinimumVersion(this JsonObject data, bool strict)
    {
        var ours = App.Version.Split('.');
        foreach (var (index, part) in data.Text("min_version").Split('.').Index())
        {
            if (index >= ours.Length)
            {
                return !strict;
            }

            if (StringParse.TryInt(part, out var needed) && StringParse.TryInt(ours[index], out var have)
                && have != needed)
            {
                return have > needed;
            }
        }

        return true;
    }

    private static JsonObject Map(this JsonObject data, string name) => AsObject(data[name] ?? new JsonObject());

    private static JsonObject AsObject(JsonNode? node) =>
        node as JsonObject ?? throw new JsonException($"{node?.GetPath() ?? "A null"} is not an object.");
}
