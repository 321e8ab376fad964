namespace Brewtide.Engine;

/// <summary>
/// What a <see cref="ParticleSystem"/> emits, as <c>content/effects/name.json</c> has it. Distances are in world units
/// with y up, angles in degrees anticlockwise, times in seconds.
/// </summary>
public sealed class Effect
{
    /// <summary>For a child: its node's name, tag and place.</summary>
    public string? Name { get; init; }

    public string? Tag { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>The sorting order; a child's is added to its parent's.</summary>
    public int Order { get; init; }

    /// <summary>Each particle shows one of them. Without any, the system only holds its children together.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public bool Additive { get; init; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool Loops { get; init; }

    /// <summary>Starts as if it had been playing for long.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Destroys its node when it has played and the last particle of it and its children is gone.</summary>
    public bool DestroysNode { get; init; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>Particles stay where they were emitted when the node moves on.</summary>
    public bool Trails { get; init; }

    public float Delay { get; init; }

    /// <summary>How long it emits, or how long one round of a loop is.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles all at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles start within a rectangle of this size...</summary>
    public Vector2 Box { get; init; }

    /// <summary>...and then this far out along their direction.</summary>
    public Interval Radius { get; init; }

    public float Direction { get; set; } = 90;

    /// <summary>The whole angle around the direction that particles leave in.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Below 0, they move inwards.</summary>
    public Interval Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The distance of a weave from side to side.</summary>
    public float Sway { get; init; }

    public float SwaySeconds { get; set; } = 2;

    public Interval Life { get; set; } = 1;

    /// <summary>The length of the sprite's longer side.</summary>
    public Interval Size { get; set; } = 0.2f;

    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Turns a second about the upright axis, as confetti and leaves do.</summary>
    public Interval Flutter { get; init; }

    /// <summary>The sprite's top points the way it moves.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The colour that a particle has reached at the end of its life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Factors over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; set; } = new((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));

    public Effect[] Children { get; set; } = [];

    /// <summary>A detached node with a particle system, and one beneath it for each child.</summary>
    public Node Build(string name, int baseOrder = 0)
    {
        var order = baseOrder + Order;
        return new Node(Name ?? name) { Tag = Tag, LocalPosition = Position.WithZ() }
            .With(new ParticleSystem(this) { SortingOrder = order })
            .With(Children.Select((child, i) => child.Build($"{name}{i + 1}", order)));
    }
}
