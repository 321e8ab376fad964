/*
 * Reads what the title publishes: its data, the server time, news and downloadable content. The
 * fetches go through one generic helper, which logs the start and the outcome and passes the value
 * or the error message to the caller. An image takes two steps, first the address of the content
 * and then the download from that address.
 */
using Brewtide.Platform;
using Vexlore.Network;

namespace Vexlore.PlayFab;

// What the title offers every player.
public sealed partial class PlayFabManager
{
    /// <summary>Without keys, all of it.</summary>
    public void FetchTitleData(IReadOnlyList<string>? keys, Answer<Dictionary<string, string>>? result, Failure? error) =>
        FetchFromTitle("title data", new GetTitleData(keys), result, error);

    public void FetchTime(Answer<DateTime>? result, Failure? error) =>
        FetchFromTitle("server time", new GetTime(), result, error);

    public void FetchNews(int maxEntries, Answer<List<NewsItem>>? result, Failure? error) =>
        FetchFromTitle("title news", new GetTitleNews(maxEntries), result, error);

    /// <summary>
    /// The added detail puts the address in the success log line.
    /// </summary>
    public void FetchContentURL(string key, Answer<string>? result, Failure? error) =>
        FetchFromTitle("content url", new GetContentDownloadUrl(key), result, error, address => ": " + address);

    /// <summary>A download that fails answers no image rather than an error.</summary>
    public void FetchImageContent(string key, Answer<Texture?>? result, Failure? error)
    {
        Print("Fetching image content");
        // The error callback covers the request for the address; the download that follows has the
        // result callback alone.
        FetchContentURL(
            key,
            (_, address) => NetworkManager.Instance.LoadTexture(address, image =>
            {
                Print("Successfully fetched image content");
                result?.Invoke(this, image);
            }),
            error);
    }

    /// <summary>
    /// detail is called on success only; without it the log line ends after the name of what was
    /// fetched.
    /// </summary>
    private void FetchFromTitle<T>(
        string what, BackendRequest<T> request, Answer<T>? result, Failure? error, Func<T, string>? detail = null)
    {
        Print("Fetching " + what);
        Send(
            request,
            value =>
            {
                Print($"Successfully fetched {what}{detail?.Invoke(value)}");
                result?.Invoke(this, value);
            },
            failure =>
            {
                // The error code goes to the log, and the caller gets the message.
                Print($"Failed to fetch {what}: {failure.Message} with error code: {failure.Code}");
                error?.Invoke(this, failure.Message);
            });
    }
}
