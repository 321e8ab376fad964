namespace Brewtide.Engine;

/// <summary>
/// Emits and draws the particles of an <see cref="Effect"/>. Playing, stopping and clearing reach the systems beneath
/// its node too. On a canvas it is as large as in the world, is faded and clipped like a graphic, but is drawn at
/// its own sorting order.
/// </summary>
public sealed partial class ParticleSystem : Renderer, ITinted
{
    private const int MostParticles = 600;

    private readonly List<Particle> particles = [];
    private double now;
    private double playedFrom;
    private int emitted;
    private int rounds;
    private bool hasPlayed;

    public ParticleSystem(Effect effect)
    {
        Effect = effect;
        PlaysOnEnable = effect.PlaysOnEnable;
        Material = effect.Additive ? new Material(Shaders.Additive) : null;
        foreach (var sprite in effect.Sprites)
        {
            sprite.Texture.Prepare();
        }
    }

    public Effect Effect { get; }

    /// <summary>Starts whenever it becomes active; the root of an effect decides for its children.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Multiplies the colour of all its particles.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Replaces the effect's colours for particles from now on; each is somewhere between the two.</summary>
    public (Color From, Color To)? StartColors { get; set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>It, or a system beneath it, emits or still has particles.</summary>
    public bool IsPlaying => AnyPlaying(Node);

    public void SetStartColor(Color color) => StartColors = (color, color);

    /// <summary>Starts emitting. A loop that is running goes on undisturbed; anything else starts over.</summary>
    public void Play() => ForFamily(Node, 0, static (system, _) => system.Start());

    /// <summary>Stops emitting, and lets the particles live out.</summary>
    public void Stop() => ForFamily(Node, 0, static (system, _) => system.IsEmitting = system.hasPlayed = false);

    public void Clear() => ForFamily(Node, 0, static (system, _) => system.particles.Clear());

    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Moves this system to a sorting order, and those beneath it along with it.</summary>
    public void SetSortingOrder(int order) =>
        ForFamily(Node, order - SortingOrder, static (system, change) => system.SortingOrder += change);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && Node.Parent?.Get<ParticleSystem>() is null)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        now += Effect.RealTime ? Time.UnscaledDelta : Time.Delta;
        RemoveDead();
        if (IsEmitting)
        {
            Emit();
        }
        else if (hasPlayed && Effect.DestroysNode && !IsPlaying)
        {
            Node.Destroy();
        }
    }

    private static void ForFamily(Node node, int value, Action<ParticleSystem, int> action)
    {
        if (node.Get<ParticleSystem>() is { } system)
        {
            action(system, value);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            ForFamily(node.Children[i], value, action);
        }
    }

    private static bool AnyPlaying(Node node)
    {
        var isPlaying = node.Get<ParticleSystem>() is { } system && (system.IsEmitting || system.ParticleCount > 0);
        for (var i = 0; i < node.Children.Count && !isPlaying; i++)
        {
            isPlaying = AnyPlaying(node.Children[i]);
        }

        return isPlaying;
    }

    private void Start()
    {
        if (!IsEmitting || !Effect.Loops)
        {
            IsEmitting = hasPlayed = true;
            playedFrom = now + Effect.Delay - (Effect.Prewarm && ParticleCount == 0 ? Effect.Life.Max : 0);
            emitted = rounds = 0;

            // Room for as many as live at once, so that a new effect's list does not grow by steps as it fills.
            var flowing = Effect.Loops ? Effect.Life.Max : Math.Min(Effect.Life.Max, Effect.Duration);
            particles.EnsureCapacity((int)Math.Min(Effect.Burst + MathF.Ceiling(Effect.Rate * flowing), MostParticles));
        }
    }

    private void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (now - particles[i].Birth < particles[i].Life && kept++ != i)
            {
                particles[kept - 1] = particles[i];
            }
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    /// <summary>Every particle gets the birth that it was due, however long the frame was.</summary>
    private void Emit()
    {
        var played = now - playedFrom;
        for (; rounds * Effect.Duration <= played && (rounds == 0 || (Effect.Loops && Effect.Duration > 0)); rounds++)
        {
            for (var i = 0; i < Effect.Burst; i++)
            {
                Add(playedFrom + (rounds * Effect.Duration));
            }
        }

        for (; emitted < Effect.Rate * (Effect.Loops ? played : Math.Min(played, Effect.Duration)); emitted++)
        {
            Add(playedFrom + (emitted / (double)Effect.Rate));
        }

        IsEmitting = Effect.Loops || played < (Effect.Rate > 0 ? Effect.Duration : 0);
    }

    private void Add(double birth)
    {
        if (particles.Count >= MostParticles || Effect.Sprites.Length == 0)
        {
            return;
        }

        var dice = Chance.Decoration;
        var heading = float.DegreesToRadians(Effect.Direction + (Effect.Spread * (dice.Value - 0.5f)));
        var direction = new Vector2(MathF.Cos(heading), MathF.Sin(heading));
        var start = (Effect.Box * new Vector2(dice.Value - 0.5f, dice.Value - 0.5f)) + (direction * Effect.Radius.Pick(dice));
        particles.Add(new Particle(
            birth,
            Effect.Life.Pick(dice),
            Effect.Trails ? Vector2.Transform(start, EmitterToWorld) : start,
            direction * Effect.Speed.Pick(dice),
            Effect.Size.Pick(dice),
            Effect.Angle.Pick(dice),
            Effect.Spin.Pick(dice),
            Effect.Flutter.Pick(dice),
            dice.Value * MathF.Tau,
            StartColors is var (from, to) ? Color.Lerp(from, to, dice.Value) : dice.Pick(Effect.Colors),
            dice.Range(0, Effect.Sprites.Length)));
    }
}
