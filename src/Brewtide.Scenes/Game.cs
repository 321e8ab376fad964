using Brewtide.Framework;
using Brewtide.Platform;

namespace Brewtide.Scenes;

/// <summary>Puts the game together. The window, the workbench and the tests all start it here.</summary>
public static class Game
{
    public const string BootScene = "Boot";

    /// <summary>Beside the program once it is published; for a build, the repository's own, which is not copied.</summary>
    public static string ContentFolder { get; } = FindContent();

    /// <summary>Makes a run on this thread. Its first step loads the first scene.</summary>
    public static Runtime Start(RuntimeOptions host, GameOptions options)
    {
        var runtime = new Runtime(host);
        Services.Current = DesktopServices.Create(options.Platform, new DesktopSheets());
        Templates.RegisterAll(typeof(Game).Assembly);
        Effects.RegisterAll();

        // The loading screen speaks before the save, and the language chosen in it, is known.
        Strings.Language = LocalizationManager.GetSystemLanguageCode();
        if (options.FirstScene is { } scene)
        {
            Scene.Load(scene);
        }

        return runtime;
    }

    private static string FindContent()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        var published = Path.Combine(folder.FullName, "content");
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Brewtide.slnx")))
        {
            folder = folder.Parent;
        }

        return folder is null || Directory.Exists(published) ? published : Path.Combine(folder.FullName, "content");
    }
}
