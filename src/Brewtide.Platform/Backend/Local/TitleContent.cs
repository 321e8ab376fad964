/*
 * Reads the title data, news and content addresses that are the same for every player, straight
 * from their tables and without writing.
 */
namespace Brewtide.Platform;

/// <summary>What the title's keeper has put in the file for every player.</summary>
internal static class TitleContent
{
    /// <summary>
    /// Null keys let everything through, an empty list nothing, and a key without a row is simply
    /// absent from the answer.
    /// </summary>
    public static Dictionary<string, string> Data(CloudFile file, IReadOnlyList<string>? keys) =>
        file.Rows("SELECT key, value FROM title_data", row => (Key: row.GetString(0), row.GetString(1)))
            .Where(entry => keys?.Contains(entry.Key) ?? true)
            .ToDictionary();

    /// <summary>
    /// Times are compared as text, so they must all be stored in one format that sorts by date.
    /// </summary>
    public static List<NewsItem> News(CloudFile file, int count) => file.Rows(
        "SELECT id, time, title, body FROM news ORDER BY time DESC LIMIT $1",
        row => new NewsItem(row.GetString(0), CloudFile.Utc(row, 1), row.GetString(2), row.GetString(3)),
        count);

    public static string Address(CloudFile file, string key) =>
        file.Text("SELECT address FROM content WHERE key = $1", key)
        ?? throw new Refusal(BackendErrorCode.InvalidParams, $"There is no content \"{key}\".");
}
