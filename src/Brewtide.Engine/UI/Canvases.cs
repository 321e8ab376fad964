namespace Brewtide.Engine;

/// <summary>The run's active canvases. The first of them puts the interface between the pointer and the world.</summary>
internal static class Canvases
{
    private static readonly PerRun<List<Canvas>> Active = new(() =>
    {
        Runtime.Current.BeforeDraw += Settle;
        Pointer.Layer = new UiPointer();
        return [];
    });

    public static List<Canvas> All => Active.Value;

    public static void Add(Canvas canvas) => All.Add(canvas);

    public static void Remove(Canvas canvas) => All.Remove(canvas);

    /// <summary>Brings every box to where it will be drawn.</summary>
    public static void Settle()
    {
        foreach (var canvas in All)
        {
            canvas.FitScreen();
        }

        Layout.Flush();
    }
}
