namespace Brewtide.Engine;

/// <summary>The values of all the channels of one animator, mixed from its timelines and then written together.</summary>
internal sealed class Pose
{
    private readonly List<Value> values = [];
    private readonly Dictionary<Channel, Value> byTrack = [];

    /// <summary>Learns a timeline's channels, merging them with those that other timelines have brought.</summary>
    public Timeline Include(Timeline timeline)
    {
        foreach (var (channel, _) in timeline.Tracks)
        {
            var value = values.Find(known => known.Channel.IsSameAs(channel));
            if (value is null)
            {
                values.Add(value = new Value(channel));
            }

            byTrack[channel] = value;
        }

        return timeline;
    }

    public void Reset()
    {
        foreach (var value in values)
        {
            value.Now = value.Channel.Rest;
        }
    }

    /// <summary>Moves the channels that the timeline keys towards it, all the way at weight 1.</summary>
    public void Mix(Timeline timeline, float time, float weight = 1)
    {
        foreach (var (channel, keys) in timeline.Tracks)
        {
            var value = byTrack[channel];
            var share = channel.IsStepped ? MathF.Round(weight) : weight;
            value.Now = Vector4.Lerp(value.Now, Keyframe.Evaluate(keys, time), share);
        }
    }

    /// <summary>Keeps the values as they are now, to fade from.</summary>
    public void Remember()
    {
        foreach (var value in values)
        {
            value.Remembered = value.Now;
        }
    }

    public void MixRemembered(float weight)
    {
        foreach (var value in values)
        {
            value.Now = Vector4.Lerp(value.Now, value.Remembered, value.Channel.IsStepped ? 0 : weight);
        }
    }

    /// <summary>Writes the values that have changed.</summary>
    public void Write()
    {
        foreach (var value in values)
        {
            if (value.Now != value.Written)
            {
                value.Written = value.Now;
                value.Channel.Write(value.Now);
            }
        }
    }

    private sealed class Value(Channel channel)
    {
        public Channel Channel { get; } = channel;

        public Vector4 Now { get; set; }

        public Vector4 Remembered { get; set; }

        public Vector4? Written { get; set; }
    }
}
