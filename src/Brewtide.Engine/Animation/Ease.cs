namespace Brewtide.Engine;

/// <summary>How a value travels to a key from the one before.</summary>
public enum Ease
{
    InOut,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little, and settles.</summary>
    Back,

    /// <summary>Holds the earlier value, and jumps at the key.</summary>
    Step,
}
