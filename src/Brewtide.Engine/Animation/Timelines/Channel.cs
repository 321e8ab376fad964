namespace Brewtide.Engine;

/// <summary>
/// One property that timelines animate. Places, scales, angles and colours are animated relative to their rest, which is
/// whatever somebody else last set them to.
/// </summary>
internal abstract class Channel(object target, Vector4 rest)
{
    /// <summary>Two channels of one kind with the same target are the same channel.</summary>
    public object Target { get; } = target;

    /// <summary>The value that leaves the property as it was found.</summary>
    public Vector4 Rest { get; } = rest;

    /// <summary>Jumps from value to value, and is not blended.</summary>
    public virtual bool IsStepped => false;

    public abstract void Write(Vector4 value);
}
