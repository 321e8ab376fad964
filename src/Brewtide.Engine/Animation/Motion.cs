namespace Brewtide.Engine;

/// <summary>
/// Keeps a decoration gently moving about where it rests. Distances are in the units of the node's parent. Give it a
/// node that nothing else moves every frame.
/// </summary>
/// <example><c>new Motion { Bob = 0.05f, Sway = 3, Seconds = 2.5f }</c></example>
public sealed class Motion : Component
{
    private Channel move = null!;
    private Channel rotate = null!;
    private Channel scale = null!;
    private Channel fade = null!;
    private double elapsed;
    private float phase;

    /// <summary>How long one bob, sway, pulse or twinkle takes.</summary>
    public float Seconds { get; init; } = 2;

    /// <summary>Where in its cycle it starts, from 0 to 1. By chance unless set, so that neighbours differ.</summary>
    public float? Phase { get; init; }

    /// <summary>The distance up and down.</summary>
    public float Bob { get; init; }

    /// <summary>The distance left and right. With a bob, the node goes round.</summary>
    public float Wander { get; init; }

    /// <summary>The degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>The fraction by which it grows and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>The fraction of its opacity that comes and goes.</summary>
    public float Twinkle { get; init; }

    /// <summary>Distance a second. It wraps within <see cref="DriftSpan"/>, centred on its rest.</summary>
    public Vector2 Drift { get; init; }

    public float DriftSpan { get; init; } = 16;

    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    protected override void OnCreate()
    {
        (move, rotate, scale, fade) =
            (new Channels.Move(Node), new Channels.Rotate(Node), new Channels.Scale(Node), new Channels.Fade(Node));
        phase = Phase ?? Chance.Decoration.Value;
    }

    protected override void OnLateUpdate()
    {
        elapsed += UsesRealTime ? Time.UnscaledDelta : Time.Delta;
        var (wave, quarterAhead) = MathF.SinCos((float)(((elapsed / Seconds) + phase) % 1) * MathF.Tau);
        if (Bob != 0 || Wander != 0 || Drift != Vector2.Zero)
        {
            move.Write((new Vector2(Wander * quarterAhead, Bob * wave) + Drifted()).AsVector4());
        }

        if (Sway != 0 || Spin != 0)
        {
            rotate.Write(new Vector4((Sway * quarterAhead) + (float)(Spin * elapsed % 360)));
        }

        if (Pulse != 0)
        {
            scale.Write(new Vector4(1 + (Pulse * wave)));
        }

        if (Twinkle != 0)
        {
            fade.Write(new Vector4(1 - (Twinkle * (1 - wave) / 2)));
        }
    }

    private Vector2 Drifted()
    {
        var speed = Drift.Length();
        var distance = (float)(((speed * elapsed) + (DriftSpan / 2)) % DriftSpan) - (DriftSpan / 2);
        return speed > 0 ? Drift / speed * distance : Vector2.Zero;
    }
}
