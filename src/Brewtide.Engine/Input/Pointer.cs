namespace Brewtide.Engine;

/// <summary>The player's finger, or the mouse that stands for it.</summary>
public static class Pointer
{
    /// <summary>In screen pixels, with y up.</summary>
    public static Vector2 Position => Router.Position;

    public static Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    public static bool IsDown => Router.IsDown;

    /// <summary>A press began in this frame.</summary>
    public static bool WentDown => Router.DownFrame == Time.Frame;

    /// <summary>A press ended in this frame.</summary>
    public static bool WentUp => Router.UpFrame == Time.Frame;

    /// <summary>The fingers on the screen, with one that left it in this frame.</summary>
    public static int TouchCount => Runtime.Current.Input.FingerCount + (WentUp ? 1 : 0);

    public static IPointerLayer? Layer
    {
        get => Router.Layer;
        set => Router.Layer = value;
    }

    private static PointerRouter Router => Runtime.Current.PointerRouter;
}
