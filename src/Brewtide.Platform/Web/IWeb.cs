namespace Brewtide.Platform;

/// <summary>Fetches what lies at an address.</summary>
public interface IWeb
{
    /// <summary>Starts a plain download, which ends in a later frame or never.</summary>
    Download Get(string url);
}
