using Brewtide.Data;

namespace Brewtide.Scenes;

/// <summary>
/// Does once, on workers, what is slow only the first time in a process: the first parse of the art, the faces of
/// the type and the catalogs. The real run then finds them ready. The kinds of JSON need no such start, as their
/// reading is generated when the game is built.
/// </summary>
public static class WarmUps
{
    public static void Begin()
    {
        InBackground(Art.WarmUp);
        InBackground(() => Fonts.Have('A'));
        InBackground(ReadCatalogs);
    }

    private static void ReadCatalogs()
    {
        foreach (var catalog in typeof(Catalogs).GetProperties())
        {
            catalog.GetValue(null);
        }

        foreach (var effect in Effects.Names)
        {
            Effects.Build(effect);
        }
    }

    private static void InBackground(Action work) => new Thread(() =>
    {
        using var run = new Runtime(new RuntimeOptions { ContentFolder = Game.ContentFolder, DataFolder = "", CacheFolder = "" });
        try
        {
            work();
        }
        catch (Exception)
        {
            // The real run meets the same fault, and has a log to tell it in.
        }
    })
    { Name = "Warm-up", IsBackground = true }.Start();
}
