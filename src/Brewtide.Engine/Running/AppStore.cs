namespace Brewtide.Engine;

/// <summary>The store that a build was installed from.</summary>
public enum AppStore
{
    Unknown,
    GooglePlay,
    Amazon,
    Apple,
}
