namespace Brewtide.Engine;

/// <summary>
/// One property that timelines animate. Places, scales, angles and colours are animated relative to their rest, which is
/// whatever somebody else last set them to.
/// </summary>
internal abstract class Channel(object target, Vector4 rest)
{
    private readonly object target = target;

    /// <summary>The value that leaves the property as it was found.</summary>
    public Vector4 Rest { get; } = rest;

    /// <summary>Jumps from value to value, and is not blended.</summary>
    public virtual bool IsStepped => false;

    public bool IsSameAs(Channel other) => GetType() == other.GetType() && target.Equals(other.target);

    public abstract void Write(Vector4 value);
}
