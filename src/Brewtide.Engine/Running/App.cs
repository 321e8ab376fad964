namespace Brewtide.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    private static readonly PerRun<int> FrameRate = new(() => 60);

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where saves and settings last.</summary>
    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <summary>Where files that can be lost without harm are kept.</summary>
    public static string CacheFolder => Runtime.Current.Options.CacheFolder;

    public static bool IsDeveloper => Runtime.Current.Options.Developer;

    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static void Quit() => Runtime.Current.WantsToQuit = true;
}
