namespace Brewtide.Scenes;

/// <summary>The colours that buttons and ribbons come in.</summary>
public enum Hue
{
    /// <summary>The way on, and buying. One to a screen.</summary>
    Green,

    /// <summary>An ordinary choice.</summary>
    Teal,

    /// <summary>A reward.</summary>
    Gold,

    /// <summary>Leaving, refusing, deleting.</summary>
    Red,

    /// <summary>A lesser choice.</summary>
    Purple,
}
