namespace Brewtide.Shell;

/// <summary>The scenes that can be navigated to.</summary>
public static class SceneNames
{
    public const string Systems = "SystemsLoader";
    public const string Title = "MainMenu";
    public const string Comics = "Comics";
    public const string Map = "MapScene";
    public const string Game = "Game";
}
