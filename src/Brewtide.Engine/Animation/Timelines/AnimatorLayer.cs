namespace Brewtide.Engine;

/// <summary>A part of an animator that one boolean or float drives, laid over what the triggers play.</summary>
internal abstract class AnimatorLayer(string parameter)
{
    public string Parameter { get; } = parameter;

    /// <summary>Returns whether the layer looks different now.</summary>
    public abstract bool Advance(float seconds, float value);

    public abstract void MixInto(Pose pose, float value);

    /// <summary>Plays forwards when its boolean is true and backwards when it is false.</summary>
    public sealed class Toggle(string parameter, Timeline timeline) : AnimatorLayer(parameter)
    {
        private float time;

        public override bool Advance(float seconds, float value)
        {
            var before = time;
            time = Maths.MoveTowards(time, value > 0 ? timeline.Duration : 0, seconds);
            foreach (var (at, action) in timeline.Calls)
            {
                if (time > before && at <= time && (at > before || before == 0))
                {
                    Log.Guard(action);
                }
            }

            return time != before;
        }

        public override void MixInto(Pose pose, float value) => pose.Mix(timeline, time);
    }

    /// <summary>Plays from its start when its boolean turns true, and fades away when it turns false.</summary>
    public sealed class While(string parameter, Timeline timeline) : AnimatorLayer(parameter)
    {
        private Playhead playhead;
        private float weight;
        private bool isOn;

        public override bool Advance(float seconds, float value)
        {
            var wasShowing = weight > 0;
            if (value > 0 && !isOn)
            {
                playhead = new Playhead(timeline.Duration, timeline.Loops);
            }

            isOn = value > 0;
            weight = isOn ? 1 : Math.Max(0, weight - (seconds / Animator.CrossFadeSeconds));
            if (isOn)
            {
                playhead.Advance(seconds);
                Animator.MakeCalls(timeline, playhead);
            }

            return isOn || wasShowing;
        }

        public override void MixInto(Pose pose, float value) => pose.Mix(timeline, playhead.Time, weight);
    }

    /// <summary>Runs timelines side by side; its float, from 0 to 1, slides from the first to the last.</summary>
    public sealed class Blend(string parameter, Timeline[] timelines) : AnimatorLayer(parameter)
    {
        private readonly Playhead[] playheads =
            [.. timelines.Select(timeline => new Playhead(timeline.Duration, timeline.Loops))];

        public override bool Advance(float seconds, float value)
        {
            foreach (ref var playhead in playheads.AsSpan())
            {
                playhead.Advance(seconds);
            }

            return true;
        }

        public override void MixInto(Pose pose, float value)
        {
            var place = Maths.Clamp01(value) * (timelines.Length - 1);
            var first = Math.Min((int)place, timelines.Length - 2);
            pose.Mix(timelines[first], playheads[first].Time);
            pose.Mix(timelines[first + 1], playheads[first + 1].Time, place - first);
        }
    }

    /// <summary>Its float, from 0 to 1, is the place in the timeline.</summary>
    public sealed class Scrub(string parameter, Timeline timeline) : AnimatorLayer(parameter)
    {
        public override bool Advance(float seconds, float value) => false;

        public override void MixInto(Pose pose, float value) => pose.Mix(timeline, value * timeline.Duration);
    }
}
