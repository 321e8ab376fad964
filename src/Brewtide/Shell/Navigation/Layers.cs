namespace Brewtide.Shell;

/// <summary>The sorting orders of the interface, all in front of the world. Among equals the newer is in front.</summary>
public static class Layers
{
    /// <summary>A scene's own controls: the title's menu, the map's hub, the day's counters.</summary>
    public const int Hud = 800;

    public const int Blur = 900;

    /// <summary>The currency header, and the screens beside which it stays within reach.</summary>
    public const int Page = 1000;

    public const int Market = Page + 1;
    public const int RaisedHeader = Page + 2;

    /// <summary>Screens that dim all others.</summary>
    public const int PopUp = 1100;

    public const int Bursts = 1500;
    public const int Tutorial = 2000;
    public const int Spinner = 3000;
    public const int Loading = 4000;
}
