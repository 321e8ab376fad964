namespace Brewtide.Tests.Engine.UI;

/// <summary>A game with nothing but a camera, in which a canvas unit is a pixel.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest() => Scene.Add(Camera.Build());

    protected Headless Game { get; } = Headless.Bare();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The pixel at a distance from the middle of the screen.</summary>
    protected static Vector2 Pixel(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    /// <summary>Asserts where a box is drawn: its centre from the middle of the screen, and its size.</summary>
    protected static void AssertShown(Node node, float x, float y, float width, float height)
    {
        var world = node.Box().WorldRect;
        var shown = Rect.Between(Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        var center = Vector2.Round(shown.Center - Screen.Size / 2);
        Assert.Equal((new Vector2(x, y), new Vector2(width, height)), (center, Vector2.Round(shown.Size)));
    }

    protected Node Show(params Node[] nodes)
    {
        var canvas = Scene.Add(Ui.Canvas("Canvas", 0, nodes));
        Game.Step();
        return canvas;
    }
}
