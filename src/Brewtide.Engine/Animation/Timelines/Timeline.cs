namespace Brewtide.Engine;

/// <summary>
/// An animation of some nodes, written where a template builds them, for one <see cref="Animator"/>. Values are
/// relative to how the nodes rest.
/// </summary>
/// <example><c>new Timeline().Scale(badge, (0, 0), (0.3f, 1, Ease.Back)).Fade(badge, (0, 0), (0.1f, 1))</c></example>
public sealed class Timeline
{
    /// <summary>In seconds: up to the last key or call, unless <see cref="Lasting"/> says more.</summary>
    public float Duration { get; private set; }

    public bool Loops { get; private set; }

    internal List<(Channel Channel, Keyframe[] Keys)> Tracks { get; } = [];

    internal List<(float Time, Action Action)> Calls { get; } = [];

    public Timeline Looping()
    {
        Loops = true;
        return this;
    }

    public Timeline Lasting(float seconds)
    {
        Duration = Math.Max(Duration, seconds);
        return this;
    }

    /// <summary>Keys of (time, x, y): the offset, in the units of the node's parent.</summary>
    public Timeline Move(Node node, params Keyframe[] keys) => Add(new Channels.Move(node), keys);

    /// <summary>Keys of (time, factor) or (time, x, y).</summary>
    public Timeline Scale(Node node, params Keyframe[] keys) => Add(new Channels.Scale(node), keys);

    /// <summary>Keys of (time, degrees anticlockwise).</summary>
    public Timeline Rotate(Node node, params Keyframe[] keys) => Add(new Channels.Rotate(node), keys);

    /// <summary>Keys of (time, opacity), for the node and everything beneath it.</summary>
    public Timeline Fade(Node node, params Keyframe[] keys) => Add(new Channels.Fade(node), keys);

    /// <summary>Keys of (time, colour), which multiplies the colour that it has.</summary>
    public Timeline Tint(ITinted tinted, params Keyframe[] keys) => Add(new Channels.Tint(tinted), keys);

    /// <summary>Switches a node, other than the animator's own, on and off.</summary>
    public Timeline Active(Node node, params (float Time, bool Active)[] keys) =>
        Add(new Channels.Active(node), [.. keys.Select(key => (Keyframe)(key.Time, key.Active ? 1f : 0f, Ease.Step))]);

    /// <summary>Keys of (time, number) for anything else. Its rest is the first key's.</summary>
    public Timeline Number(Action<float> set, params Keyframe[] keys) => Add(new Channels.Number(set, keys[0].Value.X), keys);

    /// <summary>Calls out when the timeline passes the time.</summary>
    public Timeline Call(float time, Action action)
    {
        Calls.Add((time, action));
        return Lasting(time);
    }

    private Timeline Add(Channel channel, Keyframe[] keys)
    {
        if (!Keyframe.AreInOrder(keys))
        {
            throw new ArgumentException("A track needs keys, in order of time.", nameof(keys));
        }

        Tracks.Add((channel, keys));
        return Lasting(keys[^1].Time);
    }
}
