/*
 * Serves `file:` addresses from the computer's own disk: `Get` hands back an unfinished download
 * at once, and the posted `Answer` ends it with bytes or an error.
 */
namespace Brewtide.Platform;

/// <summary>The desktop's web. Nothing leaves the computer, so only its own files can be reached.</summary>
public sealed class LocalWeb : IWeb
{
    public Download Get(string url)
    {
        var download = new Download();
        // Posted so the caller has the download to wait on before it ends.
        MainThread.Post(() => Answer(download, url));
        return download;
    }

    private static void Answer(Download download, string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !address.IsFile || address.IsUnc)
        {
            download.Fail("The host cannot be reached.");
            return;
        }

        try
        {
            download.Succeed(File.ReadAllBytes(address.LocalPath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            download.Fail(exception.Message);
        }
    }
}
