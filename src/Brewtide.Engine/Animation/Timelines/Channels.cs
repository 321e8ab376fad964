/*
 * Lays the vectors that Pose mixes onto nodes, tinted things and callbacks. Move, Scale, Rotate,
 * Tint and a Fade without a group add to or multiply a rest kept in a Resting, so that repeated
 * writes do not pile up and a value that other code sets in between becomes the new rest. Active,
 * Number and a group's opacity are written outright.
 */
namespace Brewtide.Engine;

/// <summary>The kinds of <see cref="Channel"/>.</summary>
internal static class Channels
{
    public sealed class Move(Node node) : Channel(node, Vector4.Zero)
    {
        /// <summary>
        /// Must not be readonly: Resting is a mutable struct, and its calls would then change a
        /// copy.
        /// </summary>
        private Resting<Vector3> position;

        public override void Write(Vector4 value) =>
            node.LocalPosition = position.Wrote(position.Rest(node.LocalPosition) + value.AsVector2().WithZ());
    }

    public sealed class Scale(Node node) : Channel(node, Vector4.One)
    {
        private Resting<Vector3> scale;

        public override void Write(Vector4 value) =>
            node.LocalScale = scale.Wrote(scale.Rest(node.LocalScale) * value.AsVector2().WithZ(1));
    }

    public sealed class Rotate(Node node) : Channel(node, Vector4.Zero)
    {
        private Resting<float> angle;

        public override void Write(Vector4 value) => node.LocalAngle = angle.Wrote(angle.Rest(node.LocalAngle) + value.X);
    }

    /// <summary>The node's group if it has one, or else everything tinted on and beneath it.</summary>
    public sealed class Fade(Node node) : Channel(node, Vector4.One)
    {
        private IOpacity? group;
        private List<ITinted>? tinted;
        private Resting<float>[] alphas = [];

        public override void Write(Vector4 value)
        {
            // Looked up at the first write, so things added beneath the node later do not fade.
            // With a group the list stays empty and the loop below does nothing.
            if (tinted is null)
            {
                group = node.Get<IOpacity>();
                tinted = group is null ? node.GetAllInChildren<ITinted>(includeInactive: true) : [];
                alphas = new Resting<float>[tinted.Count];
            }

            var fade = Maths.Clamp01(value.X);
            group?.Alpha = fade;
            for (var i = 0; i < alphas.Length; i++)
            {
                var color = tinted[i].Color;
                tinted[i].Color = color.WithAlpha(alphas[i].Wrote(alphas[i].Rest(color.A) * fade));
            }
        }
    }

    /// <summary>Leaves the opacity to <see cref="Fade"/>.</summary>
    public sealed class Tint(ITinted tinted) : Channel(tinted, Vector4.One)
    {
        private Resting<Color> opaque;

        public override void Write(Vector4 value)
        {
            // Compared at alpha 1, or a Fade's change of opacity would pass for a new resting
            // colour.
            var color = opaque.Wrote(opaque.Rest(tinted.Color.WithAlpha(1)) * new Color(value.X, value.Y, value.Z));
            tinted.Color = color.WithAlpha(tinted.Color.A);
        }
    }

    public sealed class Active(Node node) : Channel(node, new Vector4(node.ActiveSelf ? 1 : 0))
    {
        /// <summary>
        /// Pose rounds a layer's weight for it: at 0.5 the node keeps its state, at 0.6 it takes
        /// the timeline's.
        /// </summary>
        public override bool IsStepped => true;

        public override void Write(Vector4 value) => node.SetActive(value.X > 0);
    }

    public sealed class Number(Action<float> set, float rest) : Channel(set, new Vector4(rest))
    {
        public override void Write(Vector4 value) => set(value.X);
    }

    /// <summary>Remembers a property's value under an animation, and notices when somebody else has set it.</summary>
    private struct Resting<T>
        where T : struct, IEquatable<T>
    {
        private T rest;
        private T? written;

        /// <summary>
        /// With a rest of 10, an offset of 5 writes 15. An offset of 7 then finds 15, still ours,
        /// and gives 17, not 22; had somebody set 100, it would give 107.
        /// </summary>
        public T Rest(T current) => rest = written is { } ours && ours.Equals(current) ? rest : current;

        public T Wrote(T value)
        {
            written = value;
            return value;
        }
    }
}
