namespace Brewtide.Platform;

/// <summary>Opens web and mail addresses with the system's programs, and explains any other in a sheet.</summary>
internal sealed class DesktopLinks(ISheets sheets, Func<string, bool>? openAddress) : ILinks
{
    private bool isAway;

    public void Open(string address)
    {
        // A phone would be in the browser by now; a second link of the same press has nobody to open it for.
        if (isAway)
        {
            return;
        }

        isAway = true;
        if (string.IsNullOrWhiteSpace(address))
        {
            sheets.Tell(Notice.LinkUnset, closed: Return);
        }
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri.Scheme is "http" or "https" or "mailto"
            && openAddress?.Invoke(uri.AbsoluteUri) == true)
        {
            Return();
        }
        else
        {
            sheets.Tell(Notice.LinkUnopenable, address, Return);
        }
    }

    /// <summary>
    /// A browser need not take the focus and a sheet never does, yet the like and follow offers wait for that.
    /// </summary>
    private void Return() => MainThread.Post(() =>
    {
        isAway = false;
        if (!Runtime.Current.IsPaused)
        {
            Runtime.Current.SetPaused(true);
            Runtime.Current.SetPaused(false);
        }
    });
}
